/*
 * Builds the reward view around itemList and sizes its scrolling window. BuildView sets the window
 * that FitWindow changes, and SetParams fills itemList before calling FitWindow, which counts its
 * cells.
 */
namespace Ombrel.Game;

partial class AwardTip
{
    const int Columns = 4;
    const float CellSize = 132,
        CellGap = 22,
        Padding = 34; // room for a cell to pop

    /// <summary>The half row shows that a longer list scrolls.</summary>
    const float MostRows = 4.5f;

    ScrollView window = null!;

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            Btn_OnCloseClick,
            Kit.Fanfare(Texts.Kit.Rewards).Pops(),
            Kit.Panel(
                    Tone.Night,
                    Kit.Scrolling(Kit.Grid(Columns).Gap(CellGap).Pad(Padding).Centred().Listing(itemList))
                        .As(out window)
                )
                .Pad(new Edges(4, 4, 4, 11))
                .Width(Theme.DialogWidth)
        );

    void FitWindow()
    {
        // Rounds up, with at least one row: 9 items give 3 rows and a height of 3 * 154 - 22 + 68
        // = 508. From 17 items on, 5 rows exceed 4.5, so the height stops at 739.
        var rows = Math.Max(1, (itemList.Count + Columns - 1) / Columns);
        window.Object.Height(MathF.Min(rows, MostRows) * (CellSize + CellGap) - CellGap + 2 * Padding);
        window.Vertical = rows > MostRows;
        window.VerticalPosition = 1;
    }
}
