/*
 * Shows one pet and carries out its actions. m_Id is the state kept here, and the refreshes look
 * the record up in the bag by it. Locking and fighting ask the server first; the reply changes the
 * bag, and RefreshMarks then updates the buttons and the bag's cells. Feeding and decomposing go
 * on in windows of their own.
 */
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>Everything about one pet.</summary>
/// <param name="packageNode">The bag that it stands above; without one it has no buttons.</param>
public sealed partial class UIPetShowInfo(UIPetPackageNode? packageNode) : View
{
    int m_Id;

    static PetDataMgr Bag => PetDataMgr.Instance;

    public void InitPetData(int petId)
    {
        m_Id = petId;
        RefreshInfo();
    }

    public void RefreshInfo()
    {
        if (Bag.GetPetRecord(m_Id) is not { } pet)
            return;
        summary.Show(pet);
        foreach (var slot in slots)
            slot.InitData(pet);
        RefreshButtons();
    }

    public void Btn_OnFightUpClick() => ChangeFight(m_Id, "出战", fights: true);

    public void Btn_OnFightDownClick() => ChangeFight(m_Id, "下阵", fights: false);

    public void Btn_OnLockedClick() => ChangeLock(m_Id, "锁", isLock: true);

    public void Btn_OnOpenLockedClick() => ChangeLock(m_Id, "开锁", isLock: false);

    public void Btn_OnLevelUpClick() => UIMgr.Instance.ShowDlg(UIDlgId.PetLevelUp, Params.Factory.Create(m_Id));

    public void Btn_OnDecomposeClick()
    {
        if (Bag.GetPetRecord(m_Id) is not { } pet)
            return;
        // The log names the first reason that bars the pet; MayBeDecomposed is true when none of
        // the three applies.
        Debugger.LogError(
            pet.isLocked ? "已上锁 - 不能分解"
            : pet.IsFighting ? "出战中 - 不能分解"
            : pet.IsLevelled ? "升过级 - 不能分解"
            : "分解"
        );
        // The button for this is built only when there is a bag, hence the "!" on packageNode. The
        // bag's cells are made again after the pet has gone.
        if (pet.MayBeDecomposed)
            UIMgr.Instance.ShowTip(
                UITipId.PetDecomposeCheck,
                Params.Factory.Create(new PetDecomposeCheckParam(pet.id, packageNode!.CreateItem))
            );
    }

    /// <summary>
    /// Feeding happens in PetLevelUpDlg, so this page learns of a new level through the bag's
    /// action.
    /// </summary>
    protected override void OnEnable() => Listen(Bag.OnPetLevelUpAction, RefreshInfo);

    /// <summary>
    /// The id is passed in so that the reply changes the pet that was clicked, even if m_Id has
    /// moved on by then.
    /// </summary>
    void ChangeFight(int id, string logLine, bool fights)
    {
        Debugger.LogError(logLine);
        // Resting sends 0 in place of a pet's id; the reply still uses id to take the right pet
        // down.
        ServerSystem.Instance.PetFightChange(Home, CallBack_Fight, fights ? id : 0);

        void CallBack_Fight(string body)
        {
            if (fights)
                Bag.FightUp(id);
            else
                Bag.FightDown(id);
            RefreshMarks(body);
            EquipmentDataMgr.Instance.OnRefreshEquipmentAction.Raise(); // the player may be back beside the hero
        }
    }

    void ChangeLock(int id, string logLine, bool isLock)
    {
        Debugger.LogError(logLine);
        ServerSystem.Instance.PetLockedChange(Home, CallBack_Lock, id, isLock ? 1 : 0);

        void CallBack_Lock(string body)
        {
            // LockedPet is not told which state is wanted, so it is called only when the record
            // differs from the one asked for.
            if (Bag.GetPetRecord(id)?.isLocked != isLock)
                Bag.LockedPet(id);
            RefreshMarks(body);
        }
    }

    void RefreshMarks(string reply)
    {
        Debugger.LogError(reply);
        RefreshButtons();
        packageNode?.RefreshPetItem();
    }

    void RefreshButtons()
    {
        if (packageNode is null || Bag.GetPetRecord(m_Id) is not { } pet)
            return;
        // Each pair shows one of its two: an unlocked pet has the open lock, and clicking that
        // locks it.
        lockedGo_Open.Active = !pet.isLocked;
        lockedGo_Close.Active = pet.isLocked;
        btnGo_FightUp.Active = !pet.IsFighting;
        btnGo_FightDown.Active = pet.IsFighting;
        levelUpGo.Active = pet.lv < pet.Rules.levelLimit;
        levelFullGo.Active = !levelUpGo.Active;
        // Grey is only a colour; the button still takes clicks, and Btn_OnDecomposeClick makes the
        // check.
        decomposeImage.SetTone(pet.MayBeDecomposed ? Tone.Red : Tone.Grey);
    }
}
