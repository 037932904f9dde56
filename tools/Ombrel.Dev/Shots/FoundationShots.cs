/*
 * Catches effects that last a moment: hint messages, flying rewards, the start of a stage and the
 * numbers over struck enemies. One game goes from home into a fight, and the short waits between
 * trigger and picture decide what is seen.
 */
namespace Ombrel.Dev;

public sealed class FoundationShots : IShots
{
    public void Take(Album album)
    {
        using var game = Pilot.AtHome(stage: 3, account => account.Account.StoryId = int.MaxValue);
        var effects = UIDynamicEffectMgr.Instance;
        effects.ShowCommonTipsEffect_Other(null, LanguageMgr.Text(9010046));
        effects.ShowStageHintEffect(entryId: 8001, id: 0);
        game.Pass(0.6f);
        album.Add("screen-messages");
        game.Pass(3);

        Rewards.Show([new(ItemId.Diamond, 20), new(ItemId.Gold, 15000)]);
        game.Pass(1.2f);
        game.Tap("AwardTip/Close");
        game.Pass(0.75f);
        album.Add("screen-rewards-flying");
        // Lets the flying rewards land before the stage is started.
        game.Pass(2);

        game.Tap("Btn_OnStartGameClick");
        game.Pass(0.3f);
        album.Add("screen-stage-start");
        game.Until(() => GameManager.IsPlaying);
        game.Until(() => Pilot.AllShown<UIStageTargetHint>().Count > 0);
        game.Pass(0.4f);
        album.Add("screen-stage-banner");

        game.Fight(12);
        var hero = Player.Instance.Transform;
        var nearest = EnemySpawnerMgr.Instance.m_enemyList.OrderBy(enemy =>
            Vector3.Distance(enemy.Transform.Position, hero.Position)
        );
        // The four nearest enemies get 1200, 1900, 2600 and 3300, the nearest as a critical hit.
        foreach (var (enemy, i) in nearest.Take(4).Select((enemy, i) => (enemy, i)))
            effects.CreateEnemyHpGo(1200 + 700 * i, enemy.Transform, isCritical: i == 0, 2 + 1.5f * i);
        effects.CreateMissGo(hero);
        game.Pass(0.3f);
        album.Add("screen-hits");
    }
}
