/*
 * Shows a milestone's award, its day number and whether it can be claimed. The dialog fills it
 * through Init and carries out the claim itself; a tap here just passes on the index and the step
 * that Init stored.
 */
namespace Ombrel.Game;

/// <summary>A milestone above the bar of collected days, with its number of days below.</summary>
public sealed class SliderRewardItem : View
{
    int index;
    CollectionData step = null!;
    SurpriseBoxDlg dlg = null!;
    UIAwardItem award = null!;
    Label dayText = null!;
    SceneObject ok = null!;

    public void Init(int stepIndex, CollectionData data, SurpriseBoxDlg owner)
    {
        (index, step, dlg) = (stepIndex, data, owner);
        bool isClaimed = step.IsClaimed;
        award.ResultInitData(
            new(step.id, step.num),
            isClaimed,
            isClaimed ? LanguageMgr.Text(Texts.General.Claimed) : ""
        );
        // This is the red point on the award, and the award's effect follows it, so both are on
        // just while the step is claimable.
        ok.Active = step.state == ClaimState.Claimable;
        award.SetEffect(ok.Active);
        dayText.SetText(Texts.SurpriseBox.Day, step.f_value);
    }

    public void GetBtn()
    {
        if (step.state == ClaimState.Claimable)
            dlg.ClaimMilestone(index, step);
    }

    /// <summary>
    /// The star at -35 lies on the dialog's bar, which is drawn at -36 in a box of the same height
    /// of 160; move one and the other must follow.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Box(
                96,
                160,
                Kit.Box(96, 96, Kit.Award(96).As(out award)).WithRedPoint(out ok).Top(0),
                Kit.Icon("star-on", 38).At(0, -35),
                Kit.Ink(out dayText, 22).Bottom(-2)
            )
            .OnClick(GetBtn);
}
