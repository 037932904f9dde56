using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>
/// One of a pet's slots for a skill or a special attribute. On the compose page its content can be marked to keep,
/// and a closed one can be bought.
/// </summary>
/// <param name="side">Its column of the compose page, if that is where it is.</param>
public abstract class PetSlot(int index, PetComposeSide? side) : View
{
    public enum State
    {
        Closed,
        Empty,
        Dormant,
        Active,
    }

    /// <summary>A slot is locked out while the other pet's content of the same kind is kept.</summary>
    public enum Keep
    {
        No,
        Yes,
        LockedOut,
    }

    // Only on the compose page.
    protected SceneObject? selectLoadBtnGo,
        activationBtnGo;
    SceneObject? selectGo,
        lockoutGo,
        lockOpenGo;
    Label? activationText;

    int m_PetRecordId;

    public State m_State { get; private set; }

    public Keep m_SelectState
    {
        get;
        set
        {
            field = value;
            selectGo?.Active = value == Keep.Yes;
            lockoutGo?.Active = value == Keep.LockedOut;
        }
    }

    /// <summary>While set, the content cannot be marked.</summary>
    public bool isGreyOpenLockIcon
    {
        get;
        set => lockOpenGo?.Faded((field = value) ? 0.25f : 1);
    }

    /// <summary>The key of its row in the table; 0 for none.</summary>
    public int ContentId { get; private set; }

    /// <summary>No pet holds two contents of one kind.</summary>
    public abstract int Kind { get; }

    protected int m_Index => index;

    protected bool IsComposing => side is not null;

    /// <summary>How the server numbers this sort of slot, and what analytics call buying one.</summary>
    protected abstract (int OpenType, string Source) Purchase { get; }

    protected PetDataMgr.PetRecord? Pet => PetDataMgr.Instance.GetPetRecord(m_PetRecordId);

    static int activationPrice => Tables.GetCommonParam().openSAttPosition.number;

    public static PetSlot[] AllOfAPet(Func<int, PetSlot> make) => [.. Enumerable.Range(0, PetRows.Slots).Select(make)];

    public void InitData(PetDataMgr.PetRecord pet)
    {
        m_PetRecordId = pet.id;
        ContentId = Contents(pet).ElementAtOrDefault(index);
        m_State =
            ContentId != 0 ? (IsAwake(pet) ? State.Active : State.Dormant)
            : index < OpenSlots(pet) ? State.Empty
            : State.Closed;
        selectLoadBtnGo?.Active = ContentId != 0;
        activationBtnGo?.Active = m_State == State.Closed;
        activationText?.SetCount(activationPrice);
        RefreshShow(pet);
    }

    public abstract int OpenSlots(PetDataMgr.PetRecord pet);

    public void Btn_OnSelectClick() => side?.composeNode.ToggleKeep(this);

    public void Btn_OnActivationClick()
    {
        if (Pet is not { id: var id } pet || index != OpenSlots(pet) || !CanPay(CurrencyType.Diamond, activationPrice))
            return;
        Till.Ask(till => ServerSystem.Instance.OpenPetSpecialAtt(till, CallBack_Open, id, Purchase.OpenType));

        void CallBack_Open(string body)
        {
            Rewards.Deduct(body, Purchase.Source, "consumeItems");
            SetOpenSlots(id, JsonTree.Parse(body)["currentSize"].Int);
            side?.RefreshSlots();
        }
    }

    protected abstract List<int> Contents(PetDataMgr.PetRecord pet);

    protected virtual bool IsAwake(PetDataMgr.PetRecord pet) => true;

    protected abstract void SetOpenSlots(int petId, int count);

    protected abstract void RefreshShow(PetDataMgr.PetRecord pet);

    /// <summary>The box that is ticked for content to keep.</summary>
    protected SceneObject KeepBox() =>
        Kit.Box(
            36,
            36,
            lockOpenGo = Kit.Layer().On(Tone.Paper.Panel(10) with { LipHeight = 0, OutlineWidth = 3 }),
            selectGo = Kit.Icon("icon-check", 40),
            lockoutGo = Kit.Icon("icon-lock", 32)
        );

    protected SceneObject Price() => Kit.Amount("diamond", out activationText, Theme.LeastTextSize).Gap(0);
}
