using static Ombrel.Data.Enums;

namespace Ombrel.Dev;

/// <summary>Each chapter in the thick of a fight that is really played, and the first one on to its boss.</summary>
public sealed class FightShots : IShots
{
    /// <summary>Seconds of play before a good moment is looked for, and the longest that it is waited for.</summary>
    const float WarmUp = 90,
        Search = 90;

    /// <summary>Enemies on the screen that make a good moment.</summary>
    const int Crowd = 45;

    /// <summary>A stage of each chapter, and the hero's first picks in it.</summary>
    static readonly (int Stage, int[] Hand)[] Fights =
    [
        (3, [3, 1]),
        (4, [2, 7]),
        (7, [8, 5]),
        (10, [10, 6]),
        (13, [16, 3]),
    ];

    static EnemySpawnerMgr Director => EnemySpawnerMgr.Instance;

    public void Take(Album album)
    {
        foreach (var (stageId, hand) in Fights)
        {
            var stage = ConfigTables.Packaged()._stageConfig[stageId];
            using var game = Pilot.InFight(stageId, prepare: account => Outfit.Give(account, stageId));
            foreach (var weapon in hand)
                game.Own((OmbrelOptionsType)weapon);
            Player.Instance.m_Struct.reductionNum = 1000;
            game.Fight(WarmUp);
            game.Fight(Search, until: () => Director.GetScreenEnemy(0).Count >= Crowd && IsClear(game));
            FaceViewer(game);
            album.Add($"fight-{stage.chapterId}");
            if (stage.chapterId == 1)
                TakeBoss(game, album);
        }
    }

    static void TakeBoss(Pilot game, Album album)
    {
        game.ReachBoss(last: true);
        game.Fight(3);
        var boss = game.Shown<BossBehavior>();
        foreach (var (skill, _) in boss.skillDataList)
            skill.Abandon();
        boss.Transform.Position = Player.Instance.Transform.Position + new Vector3(6, 0, 17);
        Pilot.Provoke(boss, boss.skillDataList[0].skillComponent);
        game.Pass(0.6f);
        FaceViewer(game);
        album.Add("screen-hud-boss");
    }

    static bool IsClear(Pilot game) =>
        game.Shown<HeroSkinMode>().Object.Get<Model>().Flash == 0
        && !game.IsShown(UIDlgId.OmbrelOptions)
        && !game.IsShown(UIDlgId.RunHorseLamp);

    static void FaceViewer(Pilot game)
    {
        const int Tries = 12;
        for (var tries = 0; tries == 0 || tries < Tries && !IsClear(game); tries++)
        {
            game.AnswerDialogs();
            game.Steer(new(0.4f, -1));
            game.Pass(0.25f);
        }
    }
}
