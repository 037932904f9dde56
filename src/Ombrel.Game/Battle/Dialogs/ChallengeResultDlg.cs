namespace Ombrel.Game;

/// <summary>The end of a challenge. Its rewards are claimed at home, so there are none to show.</summary>
public sealed class ChallengeResultDlg() : FightResultDlg(UIDlgId.ChallengeResult)
{
    Label tierText = null!;

    protected override void OnOpened() => tierText.SetText(Texts.Battle.Tier, (int)Report.chapterType);

    protected override void Leave() => GameInsideData.Instance.Leave();

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim(),
            Kit.Column(
                    Titles(),
                    Kit.Panel(Tone.Paper, Kit.Badge("", Tone.Red).As(out tierText), Figures()),
                    ReturnButton()
                )
                .Gap(32)
                .Width(Theme.DialogWidth)
                .Pops()
        );
}
