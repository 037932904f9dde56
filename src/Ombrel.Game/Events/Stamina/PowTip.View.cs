/*
 * Lays out the two ways to top up stamina side by side, one for an ad and one for diamonds. The
 * amounts and the price on the cards are the constants that the top-up itself uses, so a change to
 * them reaches both. The labels and buttons caught here are filled by Refresh, on enabling and
 * after the server's answer.
 */
namespace Ombrel.Game;

partial class PowTip
{
    Label adTimesText = null!,
        diamondTimesText = null!;
    /// <summary>
    /// Refresh greys these when no uses are left; the click handlers check the count for
    /// themselves.
    /// </summary>
    Picture adButton = null!,
        diamondButton = null!;

    protected override SceneObject BuildView() =>
        Kit.Dialog(
            Texts.Stamina.Title,
            Close,
            Kit.Ink(Texts.Stamina.Hint, 26).Wrap(),
            Kit.Row(
                Offer(
                    "stamina-flask",
                    AdStamina,
                    out adTimesText,
                    Kit.AdButton(Texts.Kit.Free, Btn_OnAdClick).As(out adButton)
                ),
                Offer(
                    "stamina-jar",
                    DiamondStamina,
                    out diamondTimesText,
                    Kit.Button(
                            Tone.Amber,
                            Btn_OnDiamondClick,
                            Kit.Row(Kit.Icon("diamond", 46), Kit.Text($"{priceNum}", 32)).Gap(6).Hug()
                        )
                        .As(out diamondButton)
                )
            )
        );

    /// <summary>
    /// The button comes ready-made because its face and handler differ between the offers, while
    /// the rest of the card is the same.
    /// </summary>
    static SceneObject Offer(Sprite picture, int stamina, out Label usesLeft, SceneObject button) =>
        Kit.Card(
            EventKit.Lit(Kit.Icon(picture, 190), 190),
            Kit.Row(Kit.Icon("stamina", 48), Kit.Text($"+{stamina}", 42).Tint(Tone.Green.Light)).Gap(4).Hug(),
            Kit.Row(Kit.Ink(Texts.General.LeftToday, 24), Kit.Ink(out usesLeft, 24)).Gap(6).Hug(),
            button
        );
}
