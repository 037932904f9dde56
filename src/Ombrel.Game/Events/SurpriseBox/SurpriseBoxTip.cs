/*
 * Shows one of two rule texts, chosen by the key that the caller passes in the parameters.
 * SetParams writes into labels that BuildView creates, so the view must be built first.
 */
namespace Ombrel.Game;

/// <summary>The rules of the daily box or of the paid boxes.</summary>
public sealed class SurpriseBoxTip() : Tip(UITipId.SurpriseBoxTip)
{
    public const string DailyRules = "Surprise_01",
        PaidRules = "Surprise_02";

    Label des = null!,
        des2 = null!;

    public override void SetParams(Params.Params? p)
    {
        string? rules = p?.GetString();
        // Missing parameters or an unknown key leave the texts as they are. Past this point the
        // key is one of the two, so the choice below needs no third case.
        if (rules is not (DailyRules or PaidRules))
            return;
        des.Text =
            rules == DailyRules
                ? EventKit.Paragraphs(
                    Texts.SurpriseBox.DailyRule1,
                    Texts.SurpriseBox.DailyRule2,
                    Texts.SurpriseBox.DailyRule3,
                    Texts.SurpriseBox.DailyRule4
                )
                : EventKit.Paragraphs(Texts.SurpriseBox.PaidRule1, Texts.SurpriseBox.PaidRule2);
        // Set both ways, so that a later call with the paid rules hides the daily note again.
        des2.Object.Active = rules == DailyRules;
    }

    public void Btn_OnCloseClick() => Close();

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Dim(),
            Kit.Frame(
                    Texts.Turntable.Rules,
                    Btn_OnCloseClick,
                    Kit.Card(Kit.Ink(out des).Wrap().AlignLeft()).Pad(24),
                    Kit.Ink(Texts.SurpriseBox.DailyNote, 26).Tint(Tone.Red.Shade).Wrap().As(out des2)
                )
                .Width(600)
                .Pops()
        );
}
