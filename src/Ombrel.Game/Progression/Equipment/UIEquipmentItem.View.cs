/*
 * Builds the equipment cell: a plate with frame, icon, slot mark, quality badge and level, then
 * the marks and tap handler that its use calls for. The fields set here are what the InitData and
 * Refresh methods write to.
 */
namespace Ombrel.Game;

partial class UIEquipmentItem
{
    Picture loadImage = null!,
        frameImage = null!,
        iconImage = null!,
        bodyImage = null!,
        bodyHolder = null!,
        qualityBadge = null!;
    Label qualityLevelText = null!,
        levelText = null!;
    /// <summary>
    /// Each mark exists only in the uses that build it and stays null in the others, which is why
    /// the rest of the class reaches them through "?.".
    /// </summary>
    SceneObject? upGo,
        wearHintGo,
        redPointGo,
        lockedGo,
        selectedGo,
        onWearGo;

    protected override SceneObject BuildView()
    {
        // Everything scales with the cell, but text never drops below Theme.LeastTextSize: at size
        // 116 the corner is 38.28 and the figures want 23.2.
        var (corner, figures) = (size * 0.33f, MathF.Max(Theme.LeastTextSize, size * 0.2f));
        var cell = Kit.Icon(out loadImage, size)
            .Holding(
                Kit.Icon(out frameImage, size),
                Kit.Icon(out iconImage, size * 0.74f).At(0, size * 0.03f),
                Kit.Icon(out bodyHolder, corner).Holding(Kit.Icon(out bodyImage, corner * 0.68f)).Top(-4).Left(-4),
                Kit.Box(corner, corner, Kit.Text(out qualityLevelText, figures))
                    .On(Theme.Token)
                    .PassThrough()
                    .As(out qualityBadge)
                    .Bottom(-4)
                    .Left(-4)
                    .Hidden(),
                Kit.Text(out levelText, figures)
                    .Width(size * 0.7f)
                    .AlignRight()
                    .Right(size * 0.08f)
                    .Bottom(size * 0.05f)
                    .Hidden()
            );
        // Display falls to the last arm and gets neither marks nor a tap handler. Bag and Compose
        // keep their red points in different fields, as they are driven by different checks.
        return use switch
        {
            Use.Preview => cell.OnClick(Btn_OnShowEquipment),
            Use.Worn => cell.Holding(UpArrow()).OnClick(Btn_OnEquipmentClick),
            Use.Bag => cell.Holding(UpArrow()).WithRedPoint(out wearHintGo).OnClick(Btn_OnEquipmentClick),
            Use.Compose => cell.Holding(
                    onWearGo = Kit.Icon("tab-hero", corner * 1.15f).Right(-4).At(4, size * 0.05f),
                    lockedGo = Kit.Veil("icon-lock", size * 0.4f),
                    selectedGo = Kit.Veil("icon-check", size * 0.6f).Holding(Kit.Selection())
                )
                .WithRedPoint(out redPointGo)
                .OnClick(Btn_OnSelectClick),
            _ => cell,
        };

        // Also assigns upGo, so calling it is what gives a cell its arrow.
        SceneObject UpArrow() => upGo = Kit.Icon("icon-upgrade", corner).Right(-4).At(4, size * 0.02f);
    }
}
