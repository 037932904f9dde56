/*
 * Fills a scroll list from the skill collection config and shares one hint bubble among the rows.
 * Enabling the page subscribes to data and guide events, hides the hint and calls Create, which
 * runs again when the collection data change.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>Every weapon with its partner attribute and its evolved form. Those with a reward waiting come first.</summary>
public sealed class UISkillCollectPage : View
{
    readonly Cells<UISkillCollectItem> itemList;
    readonly UISkillDesHint desHint = new();
    ScrollView scrollView = null!;

    /// <summary>
    /// Built here because the rows need this page, which a field initializer cannot refer to.
    /// </summary>
    public UISkillCollectPage() => itemList = new(() => Kit.Make(new UISkillCollectItem(this)));

    public void ShowDesHint(UIMgr.DescribeClassHigh dc)
    {
        desHint.Object.Active = true;
        desHint.SetHint(dc);
    }

    protected override void OnEnable()
    {
        Listen(PlayerDataMgr.Instance.OnRefreshSkillColletDataAction, Create);
        Listen(NoviceGuideDataMgr.Instance.OnGruideStepEnterAction, SetGroupPos);
        desHint.Object.Active = false;
        Create();
        if (PlayerDataMgr.Instance.tobeSkillList.Count > 0)
            UIMgr.Instance.ShowTip(UITipId.NewSkillCollect);
    }

    protected override SceneObject BuildView() =>
        Kit.Layer(Kit.ScrollList(itemList).As(out scrollView), Kit.Make(desHint));

    void Create()
    {
        itemList.Show(Tables._skillCollectConfig.Rows, (row, info) => row.InitData(info));
        var top = itemList.FirstOrDefault();
        // Each claimable row is moved to the top in turn, so the last one found ends up first: of
        // A, B, C, D with B and D claimable, the order becomes D, B, A, C and top is D. Without
        // any, top stays the first row.
        foreach (var row in itemList.Where(row => row.HasClaimableForm))
            (top = row).Object.Order = 0;
        scrollView.Vertical = true;
        scrollView.VerticalPosition = 1;
        top?.AddGuideDriver();
    }

    void SetGroupPos(GuideStepEnum step) => scrollView.Vertical = step != GuideStepEnum.Other_SkillRewardGet;
}
