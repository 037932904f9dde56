using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>Each chapter in the thick of a fight.</summary>
public sealed class FightShots : IShots
{
    const int Wave = 4;

    /// <summary>What the hero has picked by then, a different hand for each chapter.</summary>
    static readonly int[][] Hands =
    [
        [6, 3, 5],
        [2, 16, 7],
        [1, 8, 5],
        [10, 11, 3],
        [17, 2, 16],
    ];

    public void Take(Album album)
    {
        var chapters = ConfigTables.Packaged()._stageConfig.Rows.DistinctBy(stage => stage.chapterId);
        foreach (var (stage, hand) in chapters.Zip(Hands))
        {
            using var game = Pilot.InFight(
                stage.stageId,
                prepare: account => account.GivePet(20001 + 100 * (1 + stage.chapterId % 4), fighting: true)
            );
            foreach (var weapon in hand)
                game.Own((OmbrelOptionsType)weapon, 1 + stage.chapterId);
            Player.Instance.StartInvincible(25);
            game.SkipToWave(Wave);
            game.Fight(25);
            game.Fight(5, until: () => GameManager.IsPlaying && !UIMgr.Instance.IsHaveDlgOrTip());
            game.Steer(new(1, -1));
            game.Pass(0.2f);
            album.Add($"fight-{stage.chapterId}");
        }
    }
}
