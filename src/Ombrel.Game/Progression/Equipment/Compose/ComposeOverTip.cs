/*
 * Shows the pieces of a fast compose in a grid of four columns. SetParams takes the list of
 * pieces, sorts it and fits the window to the number of rows. OnEnable plays the sound and blocks
 * closing until CloseLock has passed.
 */
namespace Ombrel.Game;

/// <summary>Presents everything that a fast compose has made.</summary>
public sealed class ComposeOverTip() : Tip(UITipId.ComposeOver)
{
    /// <summary>Seconds of real time: a late reply may open the tip over a paused fight, whose clock stands still.</summary>
    const float CloseLock = 1;
    const int Columns = 4;
    const float CellSize = 132,
        CellGap = 20;

    /// <summary>The half row shows that a longer list scrolls.</summary>
    const float MostRows = 4.5f;

    static readonly SoundClip m_ComposeOverClip = "evolve";

    readonly Cells<UIEquipmentItem> itemList = new(() => Kit.Make(new UIEquipmentItem(CellSize)));
    ScrollView window = null!;
    bool isWaiting;

    public override void SetParams(Params.Params? p)
    {
        if (p?.Getobject() is not List<EquipmentDataMgr.EquipmentData> made)
            return;
        // The negated quality puts the best pieces first; type and body index settle ties.
        itemList.Show(
            made.Select(piece => piece.Info).OrderBy(row => (-row.qualityIndex, row.type, row.bodyIndex)),
            (cell, row) => cell.InitDataShow(row.equipmentId)
        );
        // The cast keeps the fraction for rounding up. Ten pieces make 3 rows and a height of 3 ×
        // 152 + 20 = 476, where the extra gap completes the padding at top and bottom. From 17
        // pieces on, the height stays at 4.5 × 152 + 20 = 704.
        var rows = MathF.Ceiling((float)made.Count / Columns);
        window.Object.Height(MathF.Min(rows, MostRows) * (CellSize + CellGap) + CellGap);
        window.VerticalPosition = 1;
    }

    public void Btn_OnCloseClick()
    {
        if (!isWaiting)
            Close();
    }

    protected override void OnEnable()
    {
        isWaiting = true;
        // Until this fires, Btn_OnCloseClick ignores taps, so a hasty tap cannot dismiss the tip
        // unseen.
        Delay.DelayInvoke(this, () => isWaiting = false, CloseLock, timeScale: false);
        SoundSys.Instance.PlayerSoundEffect(m_ComposeOverClip);
    }

    protected override SceneObject BuildView() =>
        Kit.Showcase(
            Btn_OnCloseClick,
            Kit.Fanfare(Texts.Progression.Composed).Pops(),
            Kit.Panel(
                    Tone.Night,
                    Kit.Scrolling(Kit.Grid(Columns).Gap(CellGap).Pad(CellGap).Centred().Listing(itemList))
                        .As(out window)
                )
                .Pad(new Edges(4, 8, 4, 14))
                .Width(Theme.DialogWidth)
        );
}
