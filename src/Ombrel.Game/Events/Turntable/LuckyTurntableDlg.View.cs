/*
 * Builds the dialog's view: the stage with the wheel, the buy button, the rules with the odds, and
 * the result panel. BuildView reads the multiples from the table into xList first, because the
 * wheel takes its segments from them. The labels, pictures and panels made here are kept in
 * fields; Refresh fills them, and the spin code turns rotateObj, lights the segments and shows the
 * swirls.
 */
namespace Ombrel.Game;

partial class LuckyTurntableDlg
{
    const float StageHeight = 740;
    const float WheelY = 20; // where the stage's picture has its rim

    /// <summary>
    /// Filled by Finish with the rewards of the spin that has just ended.
    /// </summary>
    readonly Cells<UIAwardItem> awardItemList = Kit.Awards(132);
    /// <summary>
    /// The pictures of the prize's kind: one on the hub and one beside each of the two amounts.
    /// They are built without a sprite, and Refresh gives them gold or diamonds.
    /// </summary>
    readonly List<Picture> prizeMarks = [];
    /// <summary>
    /// The multiples in table order. A place in this list is the row that intItemList, TopPrizeRow
    /// and targetId refer to, so the order must not change.
    /// </summary>
    List<int> xList = [];
    /// <summary>
    /// Sorted so that a segment's index equals its id; Finish gets its winner by that index.
    /// </summary>
    TurntableItem[] turntableItemList = [];
    Transform rotateObj = null!;
    Label timeText = null!,
        priceText = null!,
        textX = null!,
        JCNum = null!,
        ZGNum = null!;
    Picture buyButton = null!;
    SceneObject turntableTip = null!,
        tabAwardTip = null!,
        dtn3Des = null!,
        luckTurntable_Diamond_ef = null!,
        luckTurntable_Diamond_ef2 = null!;

    protected override SceneObject BuildView()
    {
        var rows = ConfigAssetsMgr.Instance._turntableConfig.GetInfoList();
        // Must come before Stage below, since Wheel reads xList[row] for each row of intItemList
        // and would fail on a shorter list.
        xList = rows.ConvertAll(row => row.f_multiple);
        // The names given to the buttons are the ones that OnBtnClick switches on, so both places
        // must change together. The buy button holds both the price and the text for no spins
        // left; RefreshBuyButton shows one of them.
        return Kit.Layer(
            Kit.Dim(),
            Sheet(
                    Texts.Turntable.Title,
                    "Btn_Close",
                    Stage(),
                    Btn(
                            "Btn3",
                            press =>
                                Kit.Button(
                                    Tone.Amber,
                                    press,
                                    Kit.Text(out priceText, 38),
                                    Kit.Text(Texts.Turntable.NoSpinsLeft, 34).As(out dtn3Des)
                                )
                        )
                        .Size(400, 108)
                        .As(out buyButton)
                )
                .Pops(),
            Overlay(
                    Texts.Turntable.Rules,
                    "TipClostBtn",
                    Kit.Ink(Texts.Turntable.Rule).Wrap(),
                    Kit.Grid(2, [.. rows.Select(OddsRow)])
                )
                .As(out turntableTip),
            ResultPanel("TabAwardTipCloseBtn", awardItemList, Kit.Text(out textX, 84).Tint(Theme.Lantern).Pulsing())
                .As(out tabAwardTip)
        );
    }

    /// <summary>
    /// Only the wheel is inside rotateObj, so the hub, the swirls and the pointer do not turn with
    /// it. The pointer's centre is 268 above the wheel's, 28 beyond the half size of 240.
    /// </summary>
    SceneObject Stage() =>
        Kit.Icon("stage-turntable", EventKit.Width)
            .Height(StageHeight)
            .Holding(
                Kit.Box(
                        0,
                        0,
                        Wheel().As(out rotateObj),
                        Kit.Icon("turntable-hub", 150).Holding(PrizeMark(84)),
                        Swirl("diamond").As(out luckTurntable_Diamond_ef),
                        Swirl("gold").As(out luckTurntable_Diamond_ef2),
                        Kit.Icon("turntable-pointer", 96).At(0, 268)
                    )
                    .At(0, WheelY),
                EventKit.Chip("icon-clock", out timeText).Left(18).Top(18),
                Btn("TipBtn", Kit.HelpButton).Right(18).Top(18),
                Kit.Row(
                        Prize(Texts.Turntable.BasePrize, Tone.Blue, out JCNum),
                        Prize(Texts.Turntable.TopPrize, Tone.Red, out ZGNum)
                    )
                    .FillWidth(20)
                    .Bottom(18)
            );

    SceneObject Wheel()
    {
        // Turns the rows into segments and puts them in order of id. Row 2, for example, holds 2
        // and 10, so both get xList[2]. The ids must run from 0 without a gap, or index and id
        // would differ.
        turntableItemList =
        [
            .. intItemList
                .SelectMany((segments, row) => segments.Select(id => new TurntableItem(id, xList[row], row)))
                .OrderBy(segment => segment.id),
        ];
        return Kit.Icon("turntable-wheel", TurntableItem.WheelSize).Holding([.. turntableItemList.Select(Kit.Make)]);
    }

    SceneObject Prize(Words name, Tone tone, out Label amount) =>
        Kit.Panel(tone, Kit.Text(name, 22), Kit.Row(PrizeMark(44), Kit.Text(out amount, 34)).Gap(6).Hug())
            .Gap(0)
            .Pad(new Edges(12, 8, 12, 14));

    /// <summary>
    /// Registers each picture in prizeMarks, so that a mark made here follows the kind of prize at
    /// the next Refresh.
    /// </summary>
    SceneObject PrizeMark(float size)
    {
        var mark = Kit.Icon(out var picture, size);
        prizeMarks.Add(picture);
        return mark;
    }

    /// <summary>Prizes that circle the rim against the wheel while it turns.</summary>
    static SceneObject Swirl(Sprite prize) =>
        Kit.Box(
                0,
                0,
                [
                    .. Enumerable
                        .Range(0, 10)
                        .Select(i => Kit.Box(0, 0, Kit.Icon(prize, 52).At(0, 262).Pulsing(0.2f)).Turned(36 * i)),
                ]
            )
            .Spinning(-90);

    /// <summary>
    /// The index is the row's place in the table, so a multiple has the same colour here as on the
    /// wheel.
    /// </summary>
    static SceneObject OddsRow(TurntableInfo row, int index) =>
        Kit.ListRow(
            Kit.Text($"x{row.f_multiple}", 38).Tint(TurntableItem.ColourOfRow(index)).AlignLeft(),
            Kit.Ink($"{row.f_probability}%", 30).AlignRight()
        );
}
