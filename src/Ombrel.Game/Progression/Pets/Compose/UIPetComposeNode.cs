/*
 * Controls the compose page. Choosing a side opens the pet list, whose answer arrives through
 * OnPetComposeSelectAction and goes to the side noted in isLeft. RefreshShow then redraws both
 * sides, the forecast and the button. Marking a slot goes through ToggleKeep, and RefreshMarks
 * afterwards brings the other marks and the price into line. Composing sends both pets and the
 * kept ids to the server, and the reply updates the bag and empties the page.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>Feeds one pet to another. Diamonds keep chosen skills and special attributes of either.</summary>
public sealed partial class UIPetComposeNode : View
{
    readonly UIPetPanel panel;

    /// <summary>The material, and the main pet.</summary>
    readonly PetComposeSide left,
        right;

    /// <summary>Which side the open list of pets chooses for.</summary>
    bool isLeft;

    public UIPetComposeNode(UIPetPanel panel) =>
        (this.panel, left, right) = (panel, new(this, isLeft: true), new(this, isLeft: false));

    /// <summary>
    /// The two sides have separate rates. At 20 for the material and 10 for the main pet, keeping
    /// two slots on the left and one on the right costs 2 * 20 + 1 * 10 = 50.
    /// </summary>
    int composePrice =>
        left.KeptCount * Tables.GetCommonParam().otherSpecialAttKeep.number
        + right.KeptCount * Tables.GetCommonParam().mainSpecialAttKeep.number;

    public void Btn_OnSelectPet_LeftClick() => Choose(forLeft: true);

    public void Btn_OnSelectPet_RightClick() => Choose(forLeft: false);

    public void ToggleKeep(PetSlot slot)
    {
        if (slot.m_SelectState == PetSlot.Keep.LockedOut || slot.isGreyOpenLockIcon)
            return;
        // The limit is tested only when a mark is being set; taking one off is allowed even when
        // the slots are full.
        if (slot.m_SelectState == PetSlot.Keep.No && !CheckSpecialAttOrSkillLimit(slot))
        {
            UIDynamicEffectMgr.Say(Texts.Pets.TooManyKept);
            return;
        }
        slot.m_SelectState = slot.m_SelectState == PetSlot.Keep.No ? PetSlot.Keep.Yes : PetSlot.Keep.No;
        RefreshMarks();
    }

    public void Btn_OnComposeClick()
    {
        // Fixed here so that the reply charges the price that was checked, whatever happens to the
        // marks meanwhile.
        var price = composePrice;
        if (left.Pet is not { } material || right.Pet is not { } main || !CanPay(CurrencyType.Diamond, price))
            return;
        Till.Ask(till =>
            ServerSystem.Instance.PetCompose(
                till,
                CallBack_Compose,
                main.id,
                Kept(right.specialAttList),
                Kept(right.skillList),
                material.id,
                Kept(left.specialAttList),
                Kept(left.skillList)
            )
        );

        void CallBack_Compose(string body)
        {
            Debugger.LogError(body);
            PetDataMgr.Instance.Compose(material.id, PetDataMgr.PetRecord.Read(JsonTree.Parse(body)));
            // The price is taken by granting a negative amount of diamonds.
            Rewards.Grant([new PropItem(ItemId.Diamond, -price)], "PetCompose");
            Empty();
            panel.OnBagChanged();
            // The ids come from the records captured above, because Empty has already cleared both
            // sides.
            UIMgr.Instance.ShowTip(
                UITipId.PetComposeSuccess,
                Params.Factory.Create(new List<int> { material.petId, main.petId, main.id })
            );
        }
    }

    protected override void OnEnable()
    {
        Listen(PetDataMgr.Instance.OnPetComposeSelectAction, SelectPet);
        // Must come before Empty, because RefreshShow can switch the button on but not off.
        composeBtnGo.Active = false;
        Empty();
    }

    static List<int> Kept(PetSlot[] slots) =>
        [.. slots.Where(slot => slot.m_SelectState == PetSlot.Keep.Yes).Select(slot => slot.ContentId)];

    /// <summary>
    /// Keeps the same kind from being kept on both sides. If the others keep kind 3, a slot of kind
    /// 3 here is locked out and one of kind 5 is free; once that mark is gone, the next pass frees
    /// the first again. Empty slots and those marked Yes are passed over.
    /// </summary>
    static void LockOut(PetSlot[] slots, PetSlot[] others)
    {
        var kinds = others.Where(other => other.m_SelectState == PetSlot.Keep.Yes).Select(other => other.Kind).ToList();
        foreach (var slot in slots.Where(slot => slot.ContentId != 0 && slot.m_SelectState != PetSlot.Keep.Yes))
            slot.m_SelectState = kinds.Contains(slot.Kind) ? PetSlot.Keep.LockedOut : PetSlot.Keep.No;
    }

    void Choose(bool forLeft) =>
        UIMgr.Instance.ShowTip(
            UITipId.PetPackage,
            Params.Factory.Create(new ComposePetMes(isLeft = forLeft, left.PetId, right.PetId))
        );

    void Empty() => RefreshShow(0, 0);

    /// <summary>
    /// The side not being chosen for keeps its pet: with isLeft set, 7 on the right and an id of
    /// 12, this shows 12 and 7.
    /// </summary>
    void SelectPet(int id) => RefreshShow(isLeft ? id : left.PetId, isLeft ? right.PetId : id);

    /// <summary>
    /// Show clears the marks, so a new pet on either side drops what was marked on both.
    /// </summary>
    void RefreshShow(int leftPetID, int rightPetID)
    {
        left.Show(leftPetID);
        right.Show(rightPetID);
        AddMessageRefresh();
        // Once up, the button stays for the page's visit: after a compose it waits for two pets again.
        composeBtnGo.Active |= leftPetID != 0 && rightPetID != 0;
        hintGo.Active = !composeBtnGo.Active;
        RefreshMarks();
    }

    void AddMessageRefresh()
    {
        forecast.Object.Active = right.Pet is not null;
        // The forecast level counts the material's pieces less its decomposePiece: with 50 and 10,
        // LevelWith gets 40. Without a material it is the present level.
        if (right.Pet is { } main)
            forecast.Show(
                main,
                left.Pet is { } material ? main.LevelWith(material.pieceNum - material.Rules.decomposePiece) : main.lv
            );
    }

    /// <summary>Whether the main pet has a slot for one more of that sort, counting what both sides keep.</summary>
    bool CheckSpecialAttOrSkillLimit(PetSlot slot)
    {
        PetSlot[] peers =
            slot is UIPetSkillItem
                ? [.. left.skillList, .. right.skillList]
                : [.. left.specialAttList, .. right.specialAttList];
        // Asked before the new mark is set, hence the strict comparison: with 3 open slots, 2 kept
        // allow one more and 3 do not. Until both pets are chosen there is no limit.
        return left.Pet is null || right.Pet is not { } main || Kept(peers).Count < slot.OpenSlots(main);
    }

    void RefreshMarks()
    {
        // The main pet's skills are at risk, and so worth keeping, only once one of the material's is to move in.
        var areSafe = Kept(left.skillList).Count == 0;
        // The condition assigns the flag and tests it at once. When the material's last kept skill
        // is unmarked, the main pet's kept skills lose their marks too. This has to precede the
        // lockouts and the price, which both read the marks.
        foreach (var slot in right.skillList)
            if (slot.isGreyOpenLockIcon = areSafe)
                slot.m_SelectState = PetSlot.Keep.No;

        // These calls may run in any order: each reads only the Yes marks of the other side and
        // neither sets nor removes a Yes.
        LockOut(left.skillList, right.skillList);
        LockOut(right.skillList, left.skillList);
        LockOut(left.specialAttList, right.specialAttList);
        LockOut(right.specialAttList, left.specialAttList);
        composePayText.Text = $"-{composePrice}";
    }
}
