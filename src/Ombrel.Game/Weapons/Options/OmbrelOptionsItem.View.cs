/*
 * Builds a card's view and plays its entrance. BuildView sets the parts once; InitData then fills
 * them for each offer, ShowMask switches the dark layer and the selection frame, and the dialog
 * calls Deal with the card's place after filling it.
 */
namespace Ombrel.Game;

partial class OmbrelOptionsItem
{
    /// <summary>How many partner weapons fit across a card.</summary>
    public const int MostPartners = 4;

    /// <summary>
    /// Three cards with the dialog's two gaps of 13 take 710 across.
    /// </summary>
    const float CardWidth = 228,
        CardHeight = 560;
    /// <summary>
    /// The gap lengthens the tween and does not delay its start: places 0, 1 and 2 start together
    /// and end after 0.22, 0.27 and 0.32 seconds.
    /// </summary>
    const float DealTime = 0.22f,
        DealGap = 0.05f; // real seconds

    readonly Cells<UIHorseLampShowItem> weaponIconList = new(() => Kit.Make(new UIHorseLampShowItem(46)));
    Label itemName = null!,
        itemDes = null!;
    Picture iconImage = null!,
        loadImage = null!;
    /// <summary>
    /// At size 35 its box is 5.4 times as wide, 189, which stays within the card's 228.
    /// </summary>
    LevelStars stars = null!;
    SceneObject combGo = null!,
        newGo = null!,
        raysGo = null!,
        blackGo = null!,
        effectGo = null!;

    /// <summary>Flips the card face up, a moment after the one before it.</summary>
    public void Deal(int place)
    {
        // A refresh can deal the card again while it is still turning, and the old tween would
        // fight the new one over the scale.
        Tween.KillAll(Object);
        Transform.LocalScale = new(0.3f, 0.9f, 1);
        // Real time is needed because the dialog freezes the fight while it is open.
        Tween.Scale(Transform, 1, DealTime + place * DealGap).Eased(Ease.OutBack).InRealTime();
    }

    /// <summary>
    /// The dark layer comes after the icon, texts and stars so that it covers them, and the frame
    /// and the badge come after it. The black layer, the frame and the partner box are switched by
    /// InitData, so their state here does not matter.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Box(
            CardWidth,
            CardHeight,
            Kit.Box(
                    CardWidth,
                    CardHeight,
                    Kit.Box(
                            CardWidth,
                            180,
                            Kit.Rays(220).Tint(Tone.Red.Light).As(out raysGo),
                            Kit.Glow(220),
                            Kit.Icon(out iconImage, 144)
                        )
                        .Top(92),
                    Kit.Column(Kit.Text(out itemName, 28).FillHeight())
                        .Pad(new Edges(10, 4, 10, 12))
                        .Height(88)
                        .On(Tone.Amber.Raised(26))
                        .As(out loadImage)
                        .Top(0),
                    Kit.Column(
                            Kit.Ink(out itemDes, 25).FillHeight(),
                            Kit.Column(
                                    Kit.Ink(Texts.Options.Evolves, 20).Tint(Theme.FaintInk),
                                    Kit.Row().Gap(3).Listing(weaponIconList)
                                )
                                .Gap(0)
                                .Pad(new Edges(2, 2, 2, 8))
                                .On(Theme.Well with { Radius = 16 })
                                .As(out combGo)
                        )
                        .Gap(4)
                        .Size(CardWidth - 24, 220)
                        .Top(266),
                    Kit.Make(stars = new LevelStars(35)).Bottom(28),
                    Kit.Layer().On(Theme.Dim with { Radius = 26 }).Faded(0.85f).As(out blackGo),
                    Kit.Selection().Pulsing(0.015f).As(out effectGo),
                    Kit.Badge(Texts.Options.New, Tone.Blue).Top(-30).Right(-4).As(out newGo)
                )
                .On(Tone.Paper.Panel(26))
                .OnClick(Btn_OnClick)
        );
}
