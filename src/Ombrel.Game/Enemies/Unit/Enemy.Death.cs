namespace Ombrel.Game;

partial class Enemy
{
    const float DissolveTime = 0.6f; // seconds
    const float DeathPushTime = 0.4f; // seconds

    /// <summary>Seconds into the first stage after which treasure comes from a row of its own.</summary>
    const float FirstStageTreasureTime = 100;

    public Template? dieEffect;

    /// <summary>The pool that it leaves, if any.</summary>
    public Template? diePoisonPrefab;

    /// <summary>The blast that it goes up in, if any.</summary>
    public Template? dieExplsionPrefab;

    /// <summary>Units that the body slides for each unit of the killing hit's knock-back.</summary>
    public float dieRepelFl = 0.65f;

    public readonly Signal OnDieClick = new();

    SceneObject? hitE;
    bool isDissolving;
    float dissolveAge;
    Vector3 fellAt;
    Vector3 deathPush;

    /// <summary>Drops its loot and dissolves; then the director takes it off the field.</summary>
    public void Die(int level, float repelF)
    {
        if (IsDead)
            return;
        if (IsBoss)
            SoundSys.Instance.PlaySoundByType(SoundType.BossDie);
        EndLife();
        fellAt = Transform.Position;

        m_player.IsChangeSheep(fellAt);
        hitE = Attach(dieEffect);
        Release(diePoisonPrefab, fellAt, 0);
        Release(dieExplsionPrefab, fellAt, Transform.Forward.Yaw());
        if (!IsBoss || !EnemySpawnerMgr.Instance.IsLastWaveAndLastBoss())
            DropLoot();
        if (m_player.CheckOneGoldDrop())
            GameInsideData.Instance.AddGameGold(1);
        OnDieClick.Raise();

        mode.ShowsShadow = false;
        Detach(ref iceBlockEffect);
        deathPush = (fellAt - m_player.Transform.Position).Normalized().Flat() * dieRepelFl * repelF;
        (isDissolving, dissolveAge) = (true, 0);
        StartLightning();
    }

    /// <summary>Goes back to the pool at once, without a death, loot or a kill.</summary>
    public void Vanish()
    {
        EndLife();
        isDissolving = false;
        PoolManager.Instance.RecycleObject(Object);
    }

    void EndLife()
    {
        (m_State, IsHide, realHp) = (EnemyState.Die, true, 0);
        m_CapsuleCollider.Enabled = false;
    }

    void DropLoot()
    {
        var drops = EnemyDropSpawner.Instance;
        foreach (var row in m_EnemyInfo.dropList)
            if (DropRows.IsGems(row) && m_player.CheckOrangeExpDrop())
                drops.SpawnerDrop_Item(DropItems.LargeGem, fellAt);
            else
                drops.SpawnerDrop(
                    row == DropRows.Treasure && IsLateInFirstStage ? DropRows.FirstStageTreasure : row,
                    fellAt
                );
    }

    static bool IsLateInFirstStage =>
        GameInsideData.Instance.curChapterId == 1 && EnemySpawnerMgr.Instance.timer > FirstStageTreasureTime;

    /// <summary>Goes on whether or not the fight plays.</summary>
    void UpdateDissolve(float delta)
    {
        dissolveAge += delta;
        UpdateLightning(delta);
        mode.Dissolve = Ease.OutQuad.At(dissolveAge / DissolveTime);
        Transform.Position = fellAt + deathPush * Ease.OutQuad.At(dissolveAge / DeathPushTime);
        if (dissolveAge < DissolveTime)
            return;
        isDissolving = false;
        Detach(ref hitE);
        EnemySpawnerMgr.Instance.RemoveEnemyList(Object);
    }
}
