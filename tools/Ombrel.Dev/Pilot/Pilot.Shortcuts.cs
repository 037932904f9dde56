namespace Ombrel.Dev;

// Ways to the late moments of a fight that spare playing all that comes before.
partial class Pilot
{
    static EnemySpawnerMgr Director => EnemySpawnerMgr.Instance;

    internal static List<WaveEnemyInfo> Waves
    {
        get
        {
            var stage = StageRows.Of(GameInsideData.Instance.curChapterId, GameInsideData.Instance.curStageType);
            return
            [
                .. ContentCheck
                    .Ids(stage.startWaveId, stage.endWaveId)
                    .Select(id => ConfigAssetsMgr.Instance._waveEnemyConfig[id]),
            ];
        }
    }

    /// <summary>Sets the clock to the start of a later wave, counted from 1, and leaves out those between.</summary>
    public void SkipToWave(int wave)
    {
        Fight(Patience, until: () => Director.spawnerState == EnemySpawnerMgr.SpawnerState.Keeping);
        (Director.curWave, Director.timer) = (wave - 1, Waves[wave - 1].startRunTime);
        Step();
    }

    /// <summary>Skips to the next boss wave, or to the last, and plays until its boss is there.</summary>
    public void ReachBoss(bool last = false)
    {
        var waves = Waves;
        SkipToWave(
            last ? waves.Count : 1 + waves.FindIndex(Director.curWave, wave => wave.SpecialGroup == SpecialGroup.Boss)
        );
        Fight(30, until: () => Director.bossNumber > 0);
    }

    /// <summary>Strikes every boss down, those that split off too, and waits until the last has dissolved.</summary>
    public void KillBosses() =>
        Fight(
            30,
            until: () =>
            {
                Director.OnBossClear();
                return !Director.isBossTime;
            }
        );

    /// <summary>Deals the hero one fatal blow after another until it falls.</summary>
    public void KillHero()
    {
        var hero = Player.Instance;
        Fight(
            30,
            until: () =>
            {
                hero.CutHp(100 * hero.m_Struct.GetTotalHp(), null, false);
                return hero.isDie;
            }
        );
    }

    /// <summary>Takes the revive dialog's offer of an ad, and watches it to the end.</summary>
    public void ReviveByAd()
    {
        Tap("ReviveDlg/Btn_OnReviveAdClick");
        WatchAd();
    }

    /// <summary>Quits in the middle of a fight and starts again, up to the offer to go on with it.</summary>
    public void ReachResumeOffer()
    {
        RestartAtHome();
        WaitFor(UITipId.GameContiue);
    }
}
