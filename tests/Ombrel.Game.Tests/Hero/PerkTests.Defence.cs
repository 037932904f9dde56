/*
 * Lists the cases for perks that reduce hurts, answer them, shield or revive the hero, and for
 * those that restore hit points. Most measures are a chain of hurts whose amounts lie just beside
 * a threshold, so their order and size matter: the hero starts at 1000 and each loss carries over
 * to the next member of the tuple. The helpers at the end bring the hero into a state, such as a
 * broken shield or a death, and report what is left.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.HeroRig;

namespace Ombrel.Game.Tests;

partial class PerkTests
{
    /// <summary>
    /// GuardAtLowHp needs the hurt of 501: it leaves 499, just under half, and the next 100 costs
    /// 80. GuardOnHurts grows with the number of hurts and not their size: 4 hurts take 2 percent
    /// off, so 100 costs 98. After 104 hurts the same pace would give 52 percent, but it stops at
    /// 20 and 100 costs 80. With InvincibleOnShots the fifth shot is the last to cost anything, so
    /// 9 shots take 5.
    /// </summary>
    static Dictionary<Perk, Case> Defence() =>
        new()
        {
            [Perk.GuardAtLowHp] = new(r => (r.Hurt(501), r.Hurt(100)), (501, 100), (501, 80)),
            [Perk.GuardAtFullHp] = new(r => (r.Hurt(100), r.Hurt(100)), (100, 100), (50, 100)),
            [Perk.GuardAgainstShots] = new(r => (r.Hurt(10), r.Hurt(10, isFar: true)), (10, 10), (10, 8)),
            [Perk.GuardOnHurts] = new(
                r => (r.Hurt(1, times: 4), r.Hurt(100), r.Hurt(1, times: 99), r.Hurt(100)),
                (4, 100, 99, 100),
                (4, 98, 99, 80)
            ),
            [Perk.InvincibleOnShots] = new(
                r => (r.Hurt(1, isFar: true, times: 9), r.Lasts(() => r.Hero.isInvincible)),
                (9, 0),
                (5, 3)
            ),
            [Perk.SpeedOnHurt] = new(
                After(r => r.Hurt(1), r => (r.Speed, r.Lasts(() => r.Speed > 30))),
                (30, 0),
                (35, 5)
            ),
            [Perk.FuryOnEliteHurt] = new(
                After(
                    r => r.Hurt(1, r.Spawn(type: EnemyType.Special)),
                    r => (r.Attack, r.Speed, r.Lasts(() => r.Attack > 100))
                ),
                (100, 30, 0),
                (120, 34.5, 5)
            ),
            [Perk.SlowsAttacker] = new(r => IsSlowedBy(r, enemy => r.Hurt(1, enemy)), false, true),
            [Perk.SlowAuraAtFullHp] = new(
                r => (IsSlowedBy(r, _ => r.Game.Pass(0.2f), 9), IsSlowedBy(r, _ => r.Game.Pass(0.2f), 11)),
                (false, false),
                (true, false)
            ),
            [Perk.Thorns] = new(r => Harm(r, 30, enemy => r.Hurt(1, enemy)), 0, 300),
            [Perk.FrostNova] = new(
                r =>
                    (
                        Harm(r, 50, _ => r.Hurt(1, times: 2)),
                        Harm(
                            r,
                            50,
                            _ =>
                            {
                                // The nova needs 60 seconds between two bursts. In the first part
                                // two quick hurts therefore cost the enemy 1000 and not 2000, and
                                // this wait, just over the limit, lets the next hurt set it off
                                // again.
                                r.Game.Pass(60.1f);
                                r.Hurt(1);
                            }
                        )
                    ),
                (0, 0),
                (1000, 1000)
            ),
            [Perk.GreatFrostNova] = new(
                r => (Harm(r, 50, _ => r.Hurt(1)), r.Lasts(() => r.Attack > 100)),
                (1000, 0),
                (2400, 60),
                Perk.FrostNova
            ),

            [Perk.ShieldOnMeal] = new(
                After(r => r.Hero.EatChicken(1), r => (r.Hurt(100), r.Hurt(100))),
                (100, 100),
                (0, 100)
            ),
            [Perk.ShieldOnKills] = new(
                After(r => r.Kill(200), r => (r.Speed, r.Hurt(100), r.Speed)),
                (30, 100, 30),
                (33, 0, 30)
            ),
            [Perk.InvincibleOnShieldBreak] = new(
                After(BreakShield, r => r.Lasts(() => r.Hero.isInvincible)),
                0,
                1,
                Perk.ShieldOnMeal
            ),
            [Perk.HpOnShieldBreak] = new(
                After(r => Times(9, () => BreakShield(r)), r => r.Stats.GetTotalHp()),
                1000,
                1200,
                Perk.ShieldOnMeal
            ),

            [Perk.FieldOnHpLoss] = new(
                r => (r.Hurt(199), r.Hero.isPsychokinesis, r.Hurt(1), Harm(r, 14, _ => r.Hurt(1, times: 2))),
                (199, false, 1, 0),
                (199, false, 1, 100)
            ),
            [Perk.FieldByItself] = new(
                r => (r.Lasts(() => !r.Hero.isPsychokinesis), Harm(r, 25, _ => r.Hurt(1))),
                (70, 0),
                (29.5, 0)
            ),
            [Perk.FieldPulses] = new(
                After(r => r.Hurt(200), r => Harm(r, 14, _ => r.Game.Pass(10.1f))),
                0,
                100,
                Perk.FieldOnHpLoss
            ),
            [Perk.FieldHeals] = new(r => r.Gain(800, () => r.Game.Pass(6.1f)), 0, 20, Perk.FieldOnHpLoss),
            [Perk.SpeedOnFieldClose] = new(
                After(
                    r =>
                    {
                        // Losing 200 hit points opens the field, and the next hurt, however small,
                        // closes it. The speed bonus starts at the closing, so both hurts are
                        // needed.
                        r.Hurt(200);
                        r.Hurt(1);
                    },
                    r => (r.Speed, r.Lasts(() => r.Speed > 30))
                ),
                (30, 0),
                (34.5, 10),
                Perk.FieldOnHpLoss
            ),
            [Perk.FieldReopens] = new(r => Rate(() => Reopens(r), trials: 500), 0, 20, Perk.FieldOnHpLoss)
            {
                // At 20 percent, 500 trials have a standard deviation of about 1.8 points, so 6
                // leaves room for more than three of them.
                Spread = 6,
            },

            [Perk.ReviveHalf] = new(r => (HpAfterDeath(r), HpAfterDeath(r)), (0, 0), (500, 0)),
            [Perk.ReviveFull] = new(HpAfterDeath, 500, 1000, Perk.ReviveHalf),
            [Perk.ReviveShielded] = new(
                r => (HpAfterDeath(r), r.Attack, r.Hero.isHolyShield, r.Hurt(1), r.Attack),
                (500, 100, false, 0, 100),
                (1000, 120, true, 0, 100),
                Perk.ReviveHalf
            ),
            [Perk.StrongerOnRevive] = new(r => (HpAfterDeath(r), r.Attack), (1000, 100), (1150, 115), Perk.ReviveFull),
            [Perk.CheatsDeath] = new(r => Rate(() => Survives(r), trials: 500), 0, 30) { Spread = 6 },
        };

    /// <summary>
    /// Gain's first number is the health the hero starts from, which places each case under the
    /// limit its perk asks for. HealOnKill depends on luck, so it takes 2500 kills and still allows
    /// 200 either way around 500.
    /// </summary>
    static Dictionary<Perk, Case> Recovery() =>
        new()
        {
            [Perk.Regeneration] = new(r => r.Gain(600, () => r.Game.Pass(6)), 0, 20),
            [Perk.RegenerationAtRest] = new(
                r => (r.Gain(600, () => Walk(r, 4.1f)), r.Gain(500, () => r.Game.Pass(4.1f))),
                (0, 0),
                (0, 20)
            ),
            [Perk.RegenerationAtLowHp] = new(r => r.Gain(280, () => r.Game.Pass(9)), 0, 20),
            [Perk.RegenerationAtHalfHp] = new(r => r.Gain(470, () => r.Game.Pass(9)), 0, 30),
            [Perk.HealOnCritical] = new(After(r => r.Stats.critical = 100, r => r.Gain(500, () => r.Hit())), 0, 10),
            [Perk.HealOnKill] = new(r => r.Gain(100, () => r.Kill(2500)), 0, 500) { Spread = 200 },
            [Perk.HealOnLevelUp] = new(r => r.Gain(500, r.LevelUp), 0, 100),
            [Perk.HeartyMeals] = new(r => r.Gain(500, () => r.Hero.EatChicken(20)), 200, 260),
            [Perk.HasteOnRecovery] = new(
                After(
                    r => r.Gain(290, () => r.Hero.RecoveryHpReal(10)),
                    r => (r.Cooldown, r.Lasts(() => r.Cooldown < 0.99f))
                ),
                (1, 0),
                (0.8, 5)
            ),
        };

    /// <summary>The hit points that an enemy at that distance loses meanwhile.</summary>
    static int Harm(HeroRig rig, float distance, Action<Enemy> act)
    {
        // Spawns a new enemy for each call, so two readings in one tuple don't add up.
        var enemy = rig.Spawn(distance);
        return Loss(enemy, () => act(enemy));
    }

    static void BreakShield(HeroRig rig)
    {
        // A meal that heals nothing still gives the shield if the hero has ShieldOnMeal, and the
        // hurt of 1 then uses it up. Without that perk the hero just loses one hit point, so cases
        // built on this have to name it among their needs.
        rig.Hero.EatChicken(0);
        rig.Hurt(1);
    }

    static bool Reopens(HeroRig rig)
    {
        // Each trial needs full health, since it costs at least 200 and there are 500 of them.
        // After the second hurt the field should be closed, so finding it open means that it has
        // reopened.
        rig.Hp = 1000;
        rig.Hurt(200);
        rig.Hurt(1);
        return rig.Hero.isPsychokinesis;
    }

    /// <summary>
    /// Returns 0 for a hero who stays dead and the restored hit points otherwise. A second call in
    /// the same fight tells whether the revival is used up: ReviveHalf gives 500 and then 0.
    /// </summary>
    static object HpAfterDeath(HeroRig rig)
    {
        rig.Die();
        return rig.Hero.isDie ? 0 : rig.Hp;
    }

    /// <summary>
    /// Clears an earlier death and any invincibility left by a rescue, which would otherwise make
    /// the blow harmless and count as surviving. That allows repeated calls in one fight. Hit
    /// points aren't refilled, as 9999 is deadly at any level used here.
    /// </summary>
    static bool Survives(HeroRig rig)
    {
        (rig.Hero.isDie, rig.Hero.isInvincible) = (false, false);
        rig.Hurt(9999);
        return !rig.Hero.isDie;
    }

    static void Walk(HeroRig rig, float seconds)
    {
        rig.Game.Steer(Vector2.UnitX);
        rig.Game.Pass(seconds);
        // Lets go of the stick, because the measure that follows a walk has to find the hero at
        // rest.
        rig.Game.Release();
    }
}
