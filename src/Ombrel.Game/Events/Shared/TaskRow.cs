namespace Ombrel.Game;

/// <summary>A line of any task list: the reward, the goal with its progress, and the claim button or a mark.</summary>
public abstract class TaskRow : View
{
    UIAwardItem award = null!;
    Label mesText = null!,
        fillText = null!;
    Picture fillImage = null!;
    SceneObject progressGo = null!,
        getBtnGo = null!,
        getUsedGo = null!;

    /// <summary>The <see cref="ClaimState"/> shown.</summary>
    public int recordState { get; private set; }

    /// <summary>Lifts the claimable rows to the top and those in progress under them. Claimed rows stay as they lie.</summary>
    public static void Sort(IEnumerable<TaskRow> rows)
    {
        foreach (int state in (int[])[ClaimState.Pending, ClaimState.Claimable])
        foreach (var row in rows.Reverse().Where(row => row.recordState == state))
            row.Object.Order = 0;
    }

    public abstract void Btn_OnGetAwardClick();

    /// <param name="inFull">Writes the reward's number in all its digits, not shortened.</param>
    protected void ShowTask(int desId, int progress, int target, PropItem reward, int state, bool inFull = false)
    {
        award.InitData(reward);
        if (inFull)
            award.numberText.Text = $"x{reward.number}";
        mesText.SetText(desId, target);
        fillImage.ShowProgress(fillText, progress, target);
        ShowState(state);
    }

    protected void ShowState(int state)
    {
        recordState = state;
        progressGo.Active = state == ClaimState.Pending;
        getBtnGo.Active = state == ClaimState.Claimable;
        getUsedGo.Active = state == ClaimState.Claimed;
    }

    protected override SceneObject BuildView() => BuildRow();

    protected SceneObject BuildRow(params ReadOnlySpan<SceneObject> besideBar) =>
        Kit.ListRow(
            Kit.Award(96).As(out award),
            Kit.Column(
                    Kit.Ink(out mesText, 26).Height(56).AlignLeft(),
                    Kit.Row([Kit.Bar(Tone.Green, out fillImage, out fillText), .. besideBar]).Gap(10)
                )
                .Gap(2),
            EventKit.WaitingMark(Texts.Kit.InProgress).As(out progressGo),
            Kit.SmallButton(Texts.Kit.Claim, Tone.Green, Btn_OnGetAwardClick).As(out getBtnGo),
            EventKit.DoneMark(Texts.Kit.Claimed).As(out getUsedGo)
        );
}
