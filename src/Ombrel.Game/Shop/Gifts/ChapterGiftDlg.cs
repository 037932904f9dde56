namespace Ombrel.Game;

/// <summary>The packs of the stages passed, opened at the latest.</summary>
public sealed class ChapterGiftDlg() : Dialog(UIDlgId.ChapterGift)
{
    UIChapterGiftGroup giftGroup = null!;

    /// <summary>The chain of pop-ups brought this up after a win, and its next pop-up comes now.</summary>
    public void Btn_OnCLoseClick()
    {
        Close();
        WindowNodeControl.Instance.OnDequeueActionInvoke();
    }

    protected override void OnEnable()
    {
        var profile = PlayerDataMgr.Instance;
        giftGroup.CreateItem();
        giftGroup.SetGiftChapter(
            Enumerable.Range(1, profile.curChapterId - 1).LastOrDefault(stage => !profile.CheckBuyChapterGift(stage))
        );
        Listen(giftGroup.OnBuyChapterGiftAction, OnCheckChapterGiftClick);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Shop.StagePacks,
            Btn_OnCLoseClick,
            Kit.Ink(Texts.Shop.StagePackSlogan).Wrap(),
            Kit.Make(giftGroup = new UIChapterGiftGroup(ShopKit.SheetWidth)),
            Kit.Ink(Texts.Shop.OnlyOnce, 24).Tint(Theme.FaintInk)
        );

    void OnCheckChapterGiftClick()
    {
        if (!PlayerDataMgr.Instance.IsHaveChapterGift())
            Close();
    }
}
