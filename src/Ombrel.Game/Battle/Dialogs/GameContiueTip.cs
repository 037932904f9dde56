/*
 * Sums up the stored fight and lets the player take it up or drop it. OnEnable reads the stored
 * fight only to display it; restoring it is left to ParseGameInsideData when Continue is pressed.
 * The close button shares its handler with Give up, so dismissing the tip clears the fight too.
 */
namespace Ombrel.Game;

/// <summary>Offers the fight that was under way when the game was last closed.</summary>
public sealed class GameContiueTip() : Tip(UITipId.GameContiue)
{
    Picture stageImage = null!;
    Label stageText = null!,
        timeText = null!,
        killText = null!;

    protected override void OnEnable()
    {
        // With no stored fight the picture and labels are left as they were.
        if (GameInsideData.StoredFight is not { } fight)
            return;
        // The type is stored as a plain number and has to be cast back to find the stage's row.
        var stage = StageRows.Of(fight.chapterId, (Enums.StageType)fight.chapterType);
        stageImage.Sprite = stage.iconName;
        stageText.SetText(stage.desId);
        timeText.Text = CountdownText.Ms(fight.seconds);
        killText.SetCount(fight.killEnemyNum);
    }

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Battle.ResumeTitle,
            Btn_OnCloseClick,
            Kit.ListRow(
                Kit.Icon(out stageImage, 210),
                Kit.Column(
                        Kit.Ink(out stageText, 36).AlignLeft(),
                        Kit.Amount("icon-clock", out timeText, 30, onPaper: true),
                        Kit.Amount("icon-skull", out killText, 30, onPaper: true)
                    )
                    .Gap(10)
                    .AlignLeft()
            ),
            Kit.Ink(Texts.Battle.ResumeText, 30).Wrap(),
            Kit.Row(
                    Kit.Button(Texts.Battle.GiveUp, Tone.Blue, Btn_OnCloseClick),
                    Kit.Button(Texts.Battle.Continue, Tone.Amber, Btn_OnContinueClick)
                )
                .Gap(30)
        );

    void Btn_OnContinueClick()
    {
        CloseAtOnce();
        GameInsideData.Instance.ParseGameInsideData();
    }

    void Btn_OnCloseClick()
    {
        CloseAtOnce();
        GameInsideData.Instance.ClearGameInsideData();
        // Only a refusal goes on to the log-in queue from here; Continue enters the fight and
        // leaves that queue alone.
        WindowNodeControl.Instance.OnAddActionQueueClick(PropTriggerType.LogIn);
    }
}
