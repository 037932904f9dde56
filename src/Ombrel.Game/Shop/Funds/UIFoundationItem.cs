/*
 * Lays out a level figure, the bar leading to the next level and one cell per tier. BuildView must
 * have made the cells before InitData fills them from a row of the fund table. RefreshState later
 * redraws the cells alone, not the level or the bar.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>One role level of a fund with its three rewards.</summary>
public sealed class UIFoundationItem : View
{
    const float Height = 120;

    UIFoundationAwardItem[] awards = [];
    Label levelText = null!;
    SceneObject levelImage = null!,
        fillGo_Down = null!,
        fillGo_Up = null!;

    public void InitData(int index, UIFoundationPanel panel)
    {
        var (steps, level) = (Tables._foundationConfig, PlayerDataMgr.Instance.curRoleLevel);
        var row = steps[index];
        levelText.Text = $"{row.roleLv}";
        levelImage.SetGrey(level < row.roleLv);
        // Zip pairs by position, so the awards must keep BuildView's order: free, silver, gold.
        foreach (var (cell, award) in awards.Zip([row.freeAward, row.silverAward, row.goldAward]))
            cell.InitData(row, award, panel);

        // The round's last row has no bar, which also keeps index + 1 within the round. With rows
        // at levels 10 and 15, a role at 12 sees the bar empty and at 15 filled.
        fillGo_Down.Active = index < steps.GetIdList(row.roundId)[^1];
        fillGo_Up.Active = fillGo_Down.Active && level >= steps[index + 1].roleLv;
    }

    public void RefreshState()
    {
        foreach (var cell in awards)
            cell.RefreshActive();
    }

    protected override SceneObject BuildView()
    {
        awards = [new(ShopDataMgr.FreeFund), new(ShopDataMgr.SilverFund), new(ShopDataMgr.GoldFund)];
        var level = Kit.Box(
            UIFoundationPanel.LevelColumn,
            Height,
            Kit.Box(22, Height, Kit.Layer().Fill(4).On(Tone.Amber.Liquid).As(out fillGo_Up))
                .On(Theme.Track)
                .At(0, -Height / 2)
                .As(out fillGo_Down),
            Kit.Box(72, 72, Kit.Text(out levelText, 32).At(0, 3)).On(Tone.Amber.Raised(Theme.Round)).As(out levelImage)
        );
        return Kit.Row([level, .. awards.Select(Kit.Make)]).Gap(UIFoundationPanel.ColumnGap);
    }
}
