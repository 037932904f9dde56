/*
 * Pictures the award tip holding five kinds of goods, then the mask and waiting tips, all in one
 * game at home.
 */
namespace Ombrel.Dev;

public sealed class RewardShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(stage: 3);
        Rewards.Show([
            new(ItemId.Diamond, 20),
            new(ItemId.Gold, 15000),
            new(ItemId.Stamina, 5),
            new(1010101, 1),
            new(301, 3),
        ]);
        game.Pass(1.2f);
        album.Add(UITipId.Award);
        // Hidden before the next tip, so that the award does not show in its picture.
        UIMgr.Instance.HideTip(UITipId.Award);

        UIMgr.Instance.ShowTip(UITipId.Mask);
        game.Step();
        album.Add(UITipId.Mask);

        UIMgr.Instance.ShowTip(UITipId.Waiting);
        game.Pass(1.2f);
        album.Add(UITipId.Waiting);
    }
}
