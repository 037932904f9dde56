namespace Ombrel.Game;

// What each hero learns at a high grade.
partial class Player
{
    const float vampireBatCd = 30, // seconds
        vampireBatKeep = 5;

    /// <summary>The share of fallen enemies that run off as a sheep.</summary>
    const float sheepCrestP = 0.01f;

    /// <summary>An enemy has died there.</summary>
    public bool IsChangeSheep(Vector3 enemyPos)
    {
        if (!Has(Perk.Sheep) || Dice.Range(0f, 1f) >= sheepCrestP)
            return false;
        var sheep = PoolManager.Instance.GetObject(sheepPrefab);
        sheep.Transform.Position = enemyPos;
        sheep.Get<Sheep>().InitData((enemyPos - Transform.Position).Flat().Normalized());
        return true;
    }

    void InitGradePerks()
    {
        m_Struct.dodge += With(Perk.Dodge, 5);
        if (Has(Perk.VampireBat))
            OnStartVampireBat();
    }

    void OnStartVampireBat() => StartTimer("VampireBat_CD", vampireBatCd, ReleaseBat);

    void ReleaseBat()
    {
        vampireBatGo.Active = true;
        StartTimer("VampireBat_Keep", vampireBatKeep, RecallBat);
    }

    void RecallBat()
    {
        OnStartVampireBat();
        vampireBatGo.Active = false;
        vampireBatGo.Get<VampireBat>().Hide();
    }
}
