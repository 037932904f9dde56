using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>Presents, one after another, the forms that have joined the collection since it was last closed.</summary>
public sealed class NewSkillCollectTip() : Tip(UITipId.NewSkillCollect)
{
    const float CloseLock = 0.3f; // seconds
    const float PopInterval = 0.12f; // seconds between two forms

    /// <summary>Up to this many are shown large; all the forms there are fit on the screen in the smaller size.</summary>
    const int MostLarge = 16;

    readonly Cells<UISkillCollectNewItem> itemList = new(Kit.Make<UISkillCollectNewItem>);
    Layout grid = null!;
    bool isWaiting;

    public void Btn_OnCloseClick()
    {
        if (isWaiting)
            return;
        CloseAtOnce();
        if (!NoviceGuideDataMgr.Instance.IsOverGuideStep(GuideStepEnum.Other_SkillRewardGet))
            ForceGuideTip.Show(GuideStepEnum.Other_SkillRewardGet);
        PlayerDataMgr.Instance.ClearNewSkillLockedList();
        PlayerDataMgr.Instance.OnCloseNewSkillCollectTipAction.Raise();
    }

    protected override void OnEnable()
    {
        isWaiting = true;
        Delay.DelayInvoke(this, () => isWaiting = false, CloseLock, timeScale: false);
        CreateItem();
        Run(AwardTip.PopInTurn(itemList, PopInterval, AwardTip.Pop));
    }

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            Btn_OnCloseClick,
            Kit.Fanfare(Texts.Progression.NewSkills).Pops(),
            Kit.Panel(Tone.Night, Kit.Grid(4).Centred().Listing(itemList).As(out grid)).Width(Theme.DialogWidth)
        );

    void CreateItem()
    {
        var forms = PlayerDataMgr.Instance.tobeSkillList;
        (grid.Columns, var size) = forms.Count <= MostLarge ? (4, 136) : (6, 92);
        itemList.Show(
            forms,
            (cell, form) =>
            {
                cell.InitData(form.id, form.level);
                Tween.KillAll(cell.Object);
                cell.Object.Size(size).Scaled(0);
            }
        );
    }
}
