namespace Ombrel.Game;

// The links of the pop-up chain. They read the account when their turn comes.
partial class WindowNodeControl
{
    static void ShowUnlockedChapter()
    {
        UI.ShowTip(UITipId.UnlockedChapter, Params.Factory.Create(Profile.curChapterId));
        Profile.IsFirstPassChapter = false;
    }

    static void ShowSoftGuide() => UI.ShowTip(UITipId.NoviceGuide);

    /// <summary>
    /// Usually the soft tip has taken the forced steps over by now. Showing nothing then stops the chain for one turn,
    /// which keeps offers from opening in the middle of the guide.
    /// </summary>
    static void ShowForcedGuide() => ForceGuideTip.ShowNext();

    static void ShowNewSkills() => Profile.OnInsideSkillFirstUnLockedAction.Raise();

    static void ShowActivityGift() => UI.ShowDlg(UIDlgId.ActivityGift);

    static void ShowDefeatGift() => ShowTimeGift(ShopDataMgr.DefeatGift);

    static void ShowEquipmentGift() => ShowTimeGift(ShopDataMgr.EquipmentGift);

    static void ShowLevelUpGift() => ShowTimeGift(ShopDataMgr.LevelUpGift);

    static void ShowTimeGift(int giftType) => UI.ShowDlg(UIDlgId.TimeGift, Params.Factory.Create(giftType));

    static void ShowPiggyBank()
    {
        UI.ShowDlg(UIDlgId.PiggBank, Params.Factory.Create(false));
        Shop.AddPiggDlgOpenTime();
    }

    static void ShowSignIn()
    {
        UI.ShowDlg(UIDlgId.SignIn);
        TaskDataMgr.Instance.AutoOpenSignInDlgTimes++;
    }

    static void ShowChapterGift() => UI.ShowDlg(UIDlgId.ChapterGift);

    static void ShowFirstGift() => UI.ShowDlg(UIDlgId.FirstGift);

    void ShowOfferPopup() => UI.ShowTip(UITipId.Popup, Params.Factory.Create(offerPopupId));

    static void ShowSChestPopup() => UI.ShowTip(UITipId.Popup, Params.Factory.Create(PopupId.SChest));

    static void ShowRating() => UI.ShowTip(UITipId.FiveStarScore);
}
