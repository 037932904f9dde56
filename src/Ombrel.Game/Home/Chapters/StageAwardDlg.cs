/*
 * Lists every stage reward in a scrolling dialog and opens it at the row that matters to the
 * player. OnEnable fills the rows, scrolls to the row found by RowOfInterest and follows the
 * guide, while each UIStageRewardItem handles its own claim. While the guide points at a claim
 * button, scrolling is locked so that the button stays in place.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>The ladder of rewards for lasting in a stage or clearing it.</summary>
public sealed class StageAwardDlg() : Dialog(UIDlgId.StageAward)
{
    /// <summary>
    /// The pitch includes the gap, so a row is 186 - 14 = 172 high. UIStageRewardItem uses both
    /// numbers for its card and its road, and the scroll offset below relies on them too.
    /// </summary>
    public const float RowPitch = 186,
        RowGap = 14;

    /// <summary>The row of interest is scrolled to this place in the window.</summary>
    const int RowsInSight = 3;

    readonly Cells<UIStageRewardItem> itemList = new(Kit.Make<UIStageRewardItem>);
    ScrollView scroll = null!;

    static NoviceGuideDataMgr Guide => NoviceGuideDataMgr.Instance;

    public void Btn_OnCloseClick()
    {
        CloseAtOnce();
        if (Guide.IsFullGuideStep(GuideStepEnum.OffLine_ButtonClick) && PlayerDataMgr.Instance.curChapterId > 2)
            ForceGuideTip.Show(GuideStepEnum.OffLine_ButtonClick);
    }

    protected override void OnEnable()
    {
        var count = ConfigAssetsMgr.Instance._stageRewardConfig.GetMaxNumber();
        itemList.Show(Enumerable.Range(1, count), (row, index) => row.InitData(index, index == count));
        // Row 5 gives (5 - 3) * 186 = 372, which hides two rows and puts row 5 third in the
        // window. Rows up to 3 give no offset.
        scroll.Content.AnchoredPosition = new(0, Math.Max(0, RowOfInterest(count) - RowsInSight) * RowPitch);
        // The guide may have left scrolling off the last time, so it is turned on before
        // SetGroupPos starts to listen.
        scroll.Vertical = true;
        Listen(Guide.OnGruideStepEnterAction, SetGroupPos);
        ForceGuideTip.Follow(GuideStepEnum.ChapterBox_BtnClick, GuideStepEnum.ChapterBox_GetReward);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Home.StageRewards,
            Btn_OnCloseClick,
            Kit.Scrolling(Kit.Column().Gap(RowGap).Listing(itemList)).Height(4.5f * RowPitch).As(out scroll)
        );

    /// <summary>The first row that can be claimed, or else the last that has been.</summary>
    static int RowOfInterest(int count)
    {
        var profile = PlayerDataMgr.Instance;
        // Counts claimed rows from the top and stops at the first that is not. With none claimed
        // and the first not claimable the result is 0, which scrolls nowhere.
        var claimed = Enumerable
            .Range(1, count)
            .TakeWhile(id => profile.JudgeStageAwardStatue(id) == ChapterBoxState.Claimed)
            .Count();
        return profile.JudgeStageAwardStatue(claimed + 1) == ChapterBoxState.Claimable ? claimed + 1 : claimed;
    }

    void SetGroupPos(GuideStepEnum step) => scroll.Vertical = step != GuideStepEnum.ChapterBox_GetReward;
}
