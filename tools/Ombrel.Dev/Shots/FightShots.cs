using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>Each chapter in the thick of a fight.</summary>
public sealed class FightShots : IShots
{
    const int Wave = 7;

    /// <summary>Of play before the wave and in it: its crowd has just closed in from all sides.</summary>
    const float WarmUp = 25,
        Seconds = 4;

    /// <summary>What the hero has picked by then, a different hand for each chapter.</summary>
    static readonly int[][] Hands =
    [
        [3, 1],
        [2, 7],
        [8, 5],
        [10, 6],
        [16, 11],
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
                game.Own((OmbrelOptionsType)weapon, 3);
            // As if it wore the equipment that the stage expects.
            Player.Instance.m_Struct.attackPower = Maths.Round(Player.Instance.m_Struct.attackPower * stage.hpGrowp);
            game.Fight(WarmUp);
            game.SkipToWave(Wave);
            game.Fight(Seconds);
            do
            {
                game.Fight(0.3f);
                game.Steer(new(0.4f, -1));
                game.Pass(0.2f);
            } while (game.IsShown(UIDlgId.OmbrelOptions) || game.IsShown(UIDlgId.RunHorseLamp));
            album.Add($"fight-{stage.chapterId}");
        }
    }
}
