/*
 * Lists the cases for perks that raise damage, critical hits, instant kills and speed, and for
 * those that only set a value the weapons read. The helpers raise a chance to 100 where luck would
 * blur the result, or compare an enemy before and after an act. Such changes to the hero's stats
 * last for the rest of the fight, so in a tuple a plain value has to be read before the act that
 * overrides it.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.HeroRig;

namespace Ombrel.Game.Tests;

partial class PerkTests
{
    /// <summary>
    /// Hit's number is what the enemy has left, and its result is what the enemy loses. For
    /// Execute, 1150 - 100 leaves 1050 and nothing more happens, while 1050 - 100 leaves 950, below
    /// 1000, and the enemy loses all 1050. GreatExecute does the same around 2000. SpeedOnKills has
    /// a limit: 399 kills give 1.5 percent, and 9000 more would give over 35 percent in proportion,
    /// but the speed stops at 34.5, which is 15 percent.
    /// </summary>
    static Dictionary<Perk, Case> Attack() =>
        new()
        {
            [Perk.Critical] = new(CriticalRate, 0, 5) { Spread = 0.7 },
            [Perk.GreatCritical] = new(CriticalRate, 5, 15, Perk.Critical) { Spread = 0.9 },
            [Perk.CriticalAtFullHp] = new(
                r => (CriticalRate(r), After(r => r.Hurt(1), CriticalRate)(r)),
                (0, 0),
                (10, 0)
            )
            {
                // The second rate is taken one hit point below full and must be 0, because the
                // bonus holds only at full health.
                Spread = 0.9,
            },
            [Perk.CriticalPower] = new(After(r => r.Stats.critical = 100, r => r.Hit()), 150, 250),
            [Perk.CriticalSlows] = new(
                r =>
                    (
                        r.Stats.critical,
                        IsSlowedBy(
                            r,
                            enemy =>
                            {
                                // The perk's own 10 percent has been read by now. Raising the
                                // chance to 100 makes this one hit certain to be critical, so the
                                // slowing doesn't depend on luck.
                                r.Stats.critical = 100;
                                Hit(enemy);
                            }
                        )
                    ),
                (0, false),
                (10, true)
            ),
            [Perk.InstantKill] = new(r => Rate(r.Hero.IsSeckill), 0, 1) { Spread = 0.3 },
            [Perk.GreatInstantKill] = new(r => r.Stats.seckill, 1, 2.5, Perk.InstantKill),
            [Perk.HasteOnInstantKill] = new(After(r => KillInstantly(r, 25), r => r.Cooldown), 1, 0.8),
            [Perk.RushOnInstantKill] = new(
                After(r => KillInstantly(r, 2), r => (r.Speed, r.Cooldown, r.Lasts(() => r.Cooldown < 0.99f), r.Speed)),
                (30, 1, 0, 30),
                (33, 0.85, 5, 30)
            ),
            [Perk.PowerAgainstElites] = new(r => (r.Hit(), r.Hit(type: EnemyType.Special)), (100, 100), (100, 120)),
            [Perk.PowerAtLowHp] = new(
                r => (r.Hurt(800), r.Attack, r.Hurt(1), r.Attack),
                (800, 100, 1, 100),
                (800, 100, 1, 130)
            ),
            [Perk.PowerAgainstUnhurt] = new(r => (r.Hit(), r.Hit(9999)), (100, 100), (150, 100)),
            [Perk.PowerAgainstWounded] = new(r => (r.Hit(5000), r.Hit(4999)), (100, 100), (100, 120)),
            [Perk.Execute] = new(r => (r.Hit(1150), r.Hit(1050)), (100, 100), (100, 1050)),
            [Perk.GreatExecute] = new(r => (r.Hit(2150), r.Hit(2050)), (100, 100), (100, 2050)),
            [Perk.PowerOnKill] = new(
                After(r => r.Kill(30), r => (r.Attack, r.Lasts(() => r.Attack > 100))),
                (100, 0),
                (120, 5)
            ),
            [Perk.SpeedOnKills] = new(
                r => (After(r => r.Kill(399), r => r.Speed)(r), After(r => r.Kill(9000), r => r.Speed)(r)),
                (30, 30),
                (30.45, 34.5)
            ),
            [Perk.FireTrail] = new(BurnsInASecond, 0, 160),
            [Perk.FireTrailDoubled] = new(BurnsInASecond, 160, 320, Perk.FireTrail),
        };

    /// <summary>What the weapons make of these is tested with the weapons.</summary>
    static Dictionary<Perk, Case> Weapons() =>
        new()
        {
            [Perk.GunPower] = new(r => r.Hero.m_WeaponStruct.gunDamageUp, 0, 0.3),
            [Perk.GunBursts] = new(r => r.Hero.m_WeaponStruct.gunBoom, 0, 5),
            [Perk.GunFivefold] = new(r => r.Hero.m_WeaponStruct.isGunFiveMul, false, true),
            [Perk.BiblePower] = new(r => r.Hero.m_WeaponStruct.bibleAdditionDamage, 0, 0.5),
            [Perk.BiblePush] = new(r => r.Hero.m_WeaponStruct.bibleRepel, 0, 10),
            [Perk.BibleWide] = new(r => r.Hero.m_WeaponStruct.isBibleRed, false, true),
            [Perk.CrossPower] = new(r => r.Hero.m_WeaponStruct.crossDamageUp, 0, 0.3),
            [Perk.CrossFirstHit] = new(r => r.Hero.m_WeaponStruct.crossFirstDouble, 0, 1),
            [Perk.CrossTrail] = new(r => r.Hero.m_WeaponStruct.isCrossTrail, false, true),
            [Perk.BowPiercesKills] = new(r => r.Hero.m_WeaponStruct.bow_killThroughNum, 0, 1),
            [Perk.BowExtraFan] = new(r => r.Hero.m_WeaponStruct.bow_ShootNumAdd, 0, 1),
            [Perk.BowPiercesAll] = new(r => r.Hero.m_WeaponStruct.isBowThrough, false, true),
            [Perk.ClubHeadStart] = new(r => r.Hero.m_WeaponStruct.club_LevelUpNum, 0, 1),
            [Perk.ClubCrushesStunned] = new(r => r.Hero.m_WeaponStruct.club_dizzyDamageMul, 1, 3),
            [Perk.ClubStunsMore] = new(r => r.Hero.m_WeaponStruct.club_dizzyDamageMu_all, 1, 2),
            [Perk.SickleGrows] = new(r => r.Hero.Entry_SickleDamageUp(), false, true),
            [Perk.BigSickle] = new(r => r.Hero.Entry_BigDesthSickle(), false, true),
            [Perk.DeathPossession] = new(
                After(
                    r => Times(5000, r.Hero.Entry_DeathPossession),
                    r => (r.Attack, r.Speed, r.Lasts(() => r.Attack > 100))
                ),
                (100, 30, 0),
                (200, 36, 5)
            ),
        };

    /// <summary>
    /// Passes in a damage of 1, so a result above 1 means that the roll was critical. The rate is a
    /// percentage, compared with 5, 10 or 15.
    /// </summary>
    static object CriticalRate(HeroRig rig) => Rate(() => rig.Hero.IsCritical(1, out _) > 1);

    static object BurnsInASecond(HeroRig rig)
    {
        var enemy = rig.Spawn(distance: 3);
        // The enemy stands only 3 units away, so the hero is made invincible for longer than the
        // wait and can't be hurt while the trail burns.
        rig.Hero.StartInvincible(9);
        return Loss(enemy, () => rig.Game.Pass(0.9f));
    }

    /// <summary>
    /// Rolls for an instant kill without any enemy. At a chance of 100 each roll succeeds, so the
    /// number of calls is the number of kills that the perk counts.
    /// </summary>
    static void KillInstantly(HeroRig rig, int times)
    {
        rig.Stats.seckill = 100;
        Times(times, () => rig.Hero.IsSeckill());
    }

    static bool IsSlowedBy(HeroRig rig, Action<Enemy> act, float distance = 30)
    {
        var enemy = rig.Spawn(distance);
        // Almost stops the enemy, so it stays at its distance while the act lets time pass. The
        // aura's cases at 9 and 11 units depend on that. Slowing still shows, because the speed is
        // compared only with its own value from just before.
        enemy.m_runSpeed = 0.01f;
        var before = enemy.GetRunSpeed();
        act(enemy);
        return enemy.GetRunSpeed() < before;
    }
}
