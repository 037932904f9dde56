namespace Ombrel.Game;

/// <summary>Sweeps of single shots across a fan, flying out from the boss or landing at a distance.</summary>
public sealed class ShootAllRoundSkill(Template round_bulletPrefab)
    : BossSkillComponent(Enums.BossSkillType.Shoot_AllRound)
{
    public override Template Projectile => round_bulletPrefab;

    static readonly Template round_shootEffect = DieTimer.Effect("boss-muzzle");

    public RoundShootType round_shootType = RoundShootType.Barrage;
    public RoundDirectionType round_directionType = RoundDirectionType.Random;

    /// <summary>Volleys, and shots in each.</summary>
    public int round_shootTimes = 3,
        round_T_shootNumber = 3;

    /// <summary>Seconds before a volley, after each shot, after a volley and after them all.</summary>
    public float round_shootBrfore = 0.5f,
        round_T_shootTimes = 0.1f,
        round_shootInterval = 0.5f,
        round_waitingAfter = 0.05f;

    /// <summary>The fan's degrees.</summary>
    public float round_TotalAngle = 120;

    /// <summary>The least and the most degrees by which a shot strays.</summary>
    public Vector2 round_offsetAngleVec2 = new(-3, 3);

    /// <summary>The least and the most by which a shot lands further out than the one before.</summary>
    public Vector2 round_offsetLenthVec2;
    public float round_damageMul = 1;

    public enum RoundShootType
    {
        Barrage,
        Parabola,
    }

    public enum RoundDirectionType
    {
        LookPlayer,
        Random,
    }

    public override void OnStartSkill() => Run(Action_Round_Shoot());

    IEnumerator<Wait> Action_Round_Shoot()
    {
        for (int i = 0; i < round_shootTimes; i++)
        {
            yield return Wait.For(Volley());
            yield return Wait.Seconds(round_shootInterval);
        }
        yield return Wait.Seconds(round_waitingAfter);
        OnEndSkill();
    }

    IEnumerator<Wait> Volley()
    {
        bool aimsAtHero = round_directionType == RoundDirectionType.LookPlayer;
        if (aimsAtHero)
            FaceHero();
        Gesture("Attack");
        PoolManager.Instance.Place(round_shootEffect, Transform.Position);
        var aim = (aimsAtHero ? m_Boss.Hero : m_Boss.Arena.Anywhere(Margin)) - Transform.Position;
        float length = aim.Length();
        yield return Wait.Seconds(round_shootBrfore);

        Sound("boss-shoot");
        for (int shot = 0; shot < round_T_shootNumber; shot++)
        {
            length += Dice.Range(round_offsetLenthVec2.X, round_offsetLenthVec2.Y);
            float yaw = aim.Yaw() + TurnOf(shot);
            if (round_shootType == RoundShootType.Barrage)
                Fire(round_bulletPrefab, Transform.Position, yaw, round_damageMul);
            else
                Fire(round_bulletPrefab, Transform.Position + FightField.Towards(yaw, length), 0, round_damageMul);
            yield return Wait.Seconds(round_T_shootTimes);
        }
    }

    float TurnOf(int shot) =>
        round_T_shootNumber > 1
            ? round_TotalAngle * ((float)shot / (round_T_shootNumber - 1) - 0.5f)
                + Dice.Range(round_offsetAngleVec2.X, round_offsetAngleVec2.Y)
            : 0;
}
