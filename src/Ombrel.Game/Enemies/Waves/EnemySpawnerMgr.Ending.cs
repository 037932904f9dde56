namespace Ombrel.Game;

// Taking the dead off the field, and the end of the fight.
partial class EnemySpawnerMgr
{
    /// <summary>Real seconds from the end of the fight to its result.</summary>
    const float ResultDelay = 1;

    /// <summary>How near the hero walks to the fallen boss for the closing story.</summary>
    const float EpilogueDistance = 20;

    static readonly Vector2 ChestScatter = new(5, 10);

    public int killBossNum;

    /// <summary>Raised with each dead enemy as it leaves the field.</summary>
    public readonly Signal<SceneObject> OnEnemyDieAction = new();

    bool isResultShown;

    public int GetKillBossNum() => killBossNum;

    /// <summary>Called by an enemy that has dissolved. Only now does it count as a kill.</summary>
    public void RemoveEnemyList(SceneObject enemyGo)
    {
        var enemy = enemyGo.Get<Enemy>();
        var tempEnemyPos = enemy.Transform.Position;
        m_enemyList.Remove(enemy);
        OnEnemyDieAction.Raise(enemyGo);
        if (enemy.IsBoss)
            CountFallenBoss();
        PoolManager.Instance.RecycleObject(enemyGo);
        GameInsideData.Instance.AddKillEnemyNumber();

        if (enemy.IsBoss)
        {
            killBossNum++;
            EnemyBulletSpawner.Instance.Clear();
            OnReviveClear();
            if (bossNumber <= 0)
                CreateBoxGameObject(tempEnemyPos);
        }
        CheckPass("结束_002");
    }

    /// <summary>Ends the fight. Until its result shows, a later call takes the place of an earlier one.</summary>
    public void ResultClick(bool isPass) => EndFight(isPass, null);

    /// <summary>The test panel's win, as if the stage had been played through.</summary>
    public void FastPass() =>
        EndFight(
            isPass: true,
            () =>
            {
                (curWave, timer) = (maxWave, totalTargetTime);
                GameInsideData.Instance.FastPassGetBox();
            }
        );

    /// <summary>Leaves the next of a box stage's chests, if one is left.</summary>
    public void CreateBoxGameObject(Vector3 enemyPos)
    {
        var fight = GameInsideData.Instance;
        if (fight.AddBoxStageChest())
            PoolManager
                .Instance.Place(DropItems.TemplateOf(fight.GetNextBoxId()), enemyPos + FightField.Scatter(ChestScatter))
                ?.Get<StageBoxFly>()
                .InitData(fight.curBoxStageChestNum - 1);
    }

    void CheckPass(string logMark)
    {
        if (curWave > maxWave && m_enemyList.Count == 0 && spawnerState == SpawnerState.Rest)
            Pass(logMark);
    }

    /// <summary>A closing story comes first, and ends the fight itself after its last page.</summary>
    void Pass(string logMark)
    {
        if (GameInsideData.Instance.CheckStroy(Enums.StoryType.LastBoss_Die))
        {
            Player.Instance.MoveToBossAround(bossCenterPos, null, EpilogueDistance);
            return;
        }
        ResultClick(true);
        Debugger.LogError(logMark);
    }

    void EndFight(bool isPass, Action? beforeResult)
    {
        if (isResultShown)
            return;
        GameManager.Instance.GameOver(isPass);
        StopRoutines();
        Run(ShowResult(isPass, beforeResult));
    }

    IEnumerator<Wait> ShowResult(bool isPass, Action? beforeResult)
    {
        yield return Wait.RealSeconds(ResultDelay);
        isResultShown = true;
        beforeResult?.Invoke();
        // A fire that stands still never burns out, and would crackle on under the result.
        SoundSys.Instance.StopSoundByType(SoundType.Skill_BurnKeep);
        UIMgr.Instance.ShowDlg(
            m_StageType.IsChallenge() ? UIDlgId.ChallengeResult : UIDlgId.Result,
            Params.Factory.Create(isPass)
        );
    }
}
