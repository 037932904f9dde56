/*
 * Builds the dialog's two panels, the wheel and the results, in one layer; the rest of the class
 * switches between them through their Active flags. The fields set to null! are filled while
 * BuildView runs, so nothing may use them earlier. A cell's index in itemList is both its place on
 * the board and the number by which the light and the wins refer to it.
 */
namespace Ombrel.Game;

partial class RunHorseLampDlg
{
    const float Pitch = UIHorseLampItem.Side + 8; // from one cell to the next
    /// <summary>
    /// With a Pitch of 124 the board is 690 wide and the hollow 360. Cell centres lie 248 from the
    /// middle, so the cells cover 190 to 306 on each side, between the hollow's edge at 180 and the
    /// board's at 345.
    /// </summary>
    const float BoardSide = 5 * Pitch + 70,
        HollowSide = 3 * Pitch - 12;
    const int BulbsPerSide = 10;

    readonly UIHorseLampItem[] itemList = [.. Enumerable.Range(0, Cells).Select(_ => new UIHorseLampItem())];
    readonly Cells<WheelPrizeCard> showItemList = new(Kit.Make<WheelPrizeCard>);
    SceneObject[] lightingFarmeList = [];
    Label goldText = null!;
    SceneObject wheelGo = null!,
        closedChestGo = null!,
        goldGo = null!,
        runBtnGo = null!,
        skipBtnGo = null!,
        showPanel = null!,
        continueBtnGo = null!;

    protected override SceneObject BuildView() =>
        Kit.Layer(Kit.Dim(), Kit.Layer(Wheel().As(out wheelGo), Results().As(out showPanel)).Pops());

    SceneObject Wheel()
    {
        // The order is that of the phases: SetLightingEffetActive shows the entry whose index is
        // the phase, so silver goes with one lit cell, gold with three and red with five.
        lightingFarmeList =
        [
            Decoration("chest-silver-open", Tone.Blue, 190),
            Decoration("chest-gold-open", Tone.Amber, 215),
            Decoration("chest-red-open", Tone.Red, 240),
        ];
        return Kit.Layer(
            Kit.Ribbon(Texts.Options.Treasure).At(0, 410),
            Kit.Box(
                    BoardSide,
                    BoardSide,
                    [
                        .. Bulbs(Tone.Night),
                        Kit.Box(HollowSide, HollowSide).On(Theme.DarkWell),
                        Kit.Box(0, 0, Kit.Glow(300), Kit.Icon("chest-silver", 190).Bobbing())
                            .At(0, 24)
                            .As(out closedChestGo),
                        .. lightingFarmeList,
                        Kit.Row(Kit.Amount("gold", out goldText, 38))
                            .Size(200, 64)
                            .On(Theme.Pill)
                            .At(0, -134)
                            .As(out goldGo),
                        .. itemList.Select((cell, index) => OnSquare(Kit.Make(cell), index, Cells / 4, 4 * Pitch)),
                    ]
                )
                .On(Tone.Violet.Panel(40) with { LipHeight = 0, OutlineWidth = 5 })
                .At(0, -20),
            Kit.Button(Texts.Options.Open, Tone.Amber, Btn_OnStartRunClick)
                .Size(320, 108)
                .At(0, -470)
                .Pulsing()
                .As(out runBtnGo),
            Kit.Button(Texts.Options.Skip, Tone.Blue, Btn_OnSkipClick).At(0, -470).As(out skipBtnGo)
        );
    }

    /// <summary>
    /// The name continueBtnGo goes to the button and not to its box, so the box keeps its room in
    /// the column while the button is hidden.
    /// </summary>
    SceneObject Results() =>
        Kit.Layer(
            Kit.Rays(1100).Faded(0.25f),
            Kit.Column(
                    Kit.Ribbon(Texts.Kit.Rewards),
                    Kit.Column().Listing(showItemList).Gap(14),
                    Kit.Box(264, 96, Kit.Button(Texts.Battle.Continue, Tone.Amber, Btn_OnHideDlg).As(out continueBtnGo))
                )
                .Gap(40)
        );

    /// <summary>The lit bulbs and the open chest of one phase.</summary>
    static SceneObject Decoration(Sprite chest, Tone tone, float size) =>
        Kit.Layer([
            .. Bulbs(tone).Select(bulb => bulb.Pulsing(0.15f)),
            Kit.Rays(HollowSide).Tint(tone.Light),
            Kit.Glow(300),
            Kit.Icon(chest, size).At(0, 24).Pulsing(),
        ]);

    /// <summary>
    /// Of the 40 places, 0, 10, 20 and 30 are corners and are dropped, which leaves nine bulbs a
    /// side. Their centres lie 21 inside the board's edge. Each call makes new bulbs, so the plain
    /// board and each decoration own a set.
    /// </summary>
    static IEnumerable<SceneObject> Bulbs(Tone tone) =>
        Enumerable
            .Range(0, 4 * BulbsPerSide)
            .Where(index => index % BulbsPerSide != 0) // the corners are rounded off
            .Select(index =>
                OnSquare(
                    Kit.Box(20, 20).On(tone.Panel(Theme.Round) with { LipHeight = 0, OutlineWidth = 3 }),
                    index,
                    BulbsPerSide,
                    BoardSide - 42
                )
            );

    /// <summary>Places it on the edge of a square, counting clockwise from the top left corner.</summary>
    static SceneObject OnSquare(SceneObject thing, int index, int perSide, float side)
    {
        // First placed as if on the top edge, where a side owns its starting corner but not its
        // last. For cell 5 with 4 a side and a side of 496, the remainder 1 gives (-124, 248).
        var place = side * new Vector2((float)(index % perSide) / perSide - 0.5f, 0.5f);
        // Each pass is a quarter turn clockwise about the centre. Cell 5 needs one, which takes
        // (-124, 248) to (248, 124), the second place down the right edge.
        for (var turns = index / perSide; turns > 0; turns--)
            place = new(place.Y, -place.X);
        return thing.At(place.X, place.Y);
    }
}
