/*
 * Lists the cases for perks that concern growth, the grade, the daily challenge and the talents,
 * together with the helpers that measure them. Each method returns a dictionary from a perk to its
 * Case, and the test class merges these into one table. A measure runs twice on the same rig,
 * first with the perk and then in a new fight without it, so a helper must not leave behind
 * anything that Start doesn't reset. The members of a measured tuple run from left to right, and
 * later ones see what earlier ones did to the fight.
 */
using static Ombrel.Data.Enums;
using static Ombrel.Game.Tests.HeroRig;

namespace Ombrel.Game.Tests;

partial class PerkTests
{
    static OmbrelOptionsMgr Options => OmbrelOptionsMgr.Instance;

    /// <summary>
    /// The first value in a case is expected without the perk and the second with it. Perks named
    /// at the end are owned in both runs, which is why GreatSpeed starts from 33, the speed that
    /// Speed alone gives.
    /// </summary>
    static Dictionary<Perk, Case> Growth() =>
        new()
        {
            [Perk.Speed] = new(r => r.Speed, 30, 33),
            [Perk.GreatSpeed] = new(r => r.Speed, 33, 38, Perk.Speed),
            [Perk.PowerOnTheMove] = new(
                After(
                    r => r.Game.Steer(Vector2.UnitX),
                    r => (r.Speed, r.Attack, After(r => r.Game.Release(), r => r.Attack)(r))
                ),
                (30, 100, 100),
                (33, 120, 100)
            ),
            [Perk.TreasureInCrates] = new(
                r => Enumerable.Range(0, 3000).Count(_ => r.Hero.IsDropHoerseLampBox()),
                0,
                3
            ),
            [Perk.Experience] = new(
                After(r => r.Hero.AddExperienceValue(100), r => r.Hero.curExperienceValue),
                100,
                110
            ),
            [Perk.ExperienceWhenIdle] = new(
                After(
                    r =>
                    {
                        // With 100 needed for the next level, the 40 points gained while idle stay
                        // below it, so no level-up takes them off the counter.
                        r.Hero.nextLevelUpExperienceValue = 100;
                        r.Game.Pass(21);
                    },
                    r => r.Hero.curExperienceValue
                ),
                0,
                40
            ),
            [Perk.PowerOnLevelUp] = new(
                After(r => r.LevelUp(), r => (r.Attack, r.Lasts(() => r.Attack > 100))),
                (100, 0),
                (150, 5)
            ),
            [Perk.PowerOnLevelUpLonger] = new(
                After(r => r.LevelUp(), r => r.Lasts(() => r.Attack > 100)),
                5,
                10,
                Perk.PowerOnLevelUp
            ),
            [Perk.FirstPickTwice] = new(r => (LevelsOfALevelUp(r), LevelsOfALevelUp(r)), (1, 1), (2, 1)),
        };

    /// <summary>
    /// The three waits for the bat follow one another in one fight: until it comes, while it stays
    /// and until it returns. A wait whose condition holds throughout reads as 70, which is why the
    /// case without the perk expects 70, 0 and 70.
    /// </summary>
    static Dictionary<Perk, Case> Grades() =>
        new()
        {
            [Perk.Dodge] = new(DodgeRate, 0, 5) { Spread = 2 },
            [Perk.VampireBat] = new(
                r =>
                    (r.Lasts(() => !Sees<VampireBat>()), r.Lasts(Sees<VampireBat>), r.Lasts(() => !Sees<VampireBat>())),
                (70, 0, 70),
                (29.5, 5, 30)
            ),
            [Perk.Sheep] = new(
                r => (Rate(() => r.Hero.IsChangeSheep(new(0, 0, 9))), Sees<Sheep>()),
                (0, false),
                (1, true)
            )
            {
                // Truths count as 1 or 0, so this spread loosens only the rate and can't hide a
                // missing sheep. The sheep is looked for after the rate's trials, since one of
                // those has to bring it.
                Spread = 0.3,
            },
        };

    /// <summary>
    /// Leech returns 50 for 10000 damage, which is 0.5 percent, yet a hit of 100 still gives 1 and
    /// not nothing. The trials for SecondWind are few, 60, so its spread is wide: at 50 percent the
    /// standard deviation is about 6.5 points, and 20 is three times that.
    /// </summary>
    static Dictionary<Perk, Case> Daily() =>
        new()
        {
            [Perk.Rend] = new(r => (r.Hit(), r.Hit(type: EnemyType.Special)), (100, 100), (2100, 100)),
            [Perk.Haste] = new(r => r.Cooldown, 1, 0.5),
            [Perk.DoublePick] = new(r => LevelsOfALevelUp(r), 1, 2),
            [Perk.Evolved] = new(_ => Options.GetOmbrelOptionStrList_Weapon().Count(weapon => weapon.level == 6), 0, 2),
            [Perk.Leech] = new(
                r => (r.Gain(600, () => r.Hit()), r.Gain(500, () => r.Hero.HitSuckBlood(10000))),
                (0, 0),
                (1, 50)
            ),
            [Perk.SecondWind] = new(r => Rate(() => RisesAgain(r), trials: 60), 0, 50) { Spread = 20 },
            [Perk.ToughEnemies] = new(r => Strength(r.SpawnFresh()), 1, 2) { Spread = 0.02 },
            [Perk.SteadfastEnemies] = new(IsPushedBack, true, false),
            [Perk.EnviousEnemies] = new(
                r => (Strength(r.SpawnFresh()), r.Hurt(500), Strength(r.SpawnFresh())),
                (1, 500, 1),
                (1.5, 500, 1.25)
            )
            {
                // The bonus follows the hit points the hero has left: 1.5 at 1000 of 1000, and 1 +
                // 0.5 * 500 / 1000 = 1.25 after losing 500. The hurt therefore has to stand
                // between the two readings.
                Spread = 0.02,
            },
            [Perk.Frail] = new(r => (r.Hp, r.Stats.GetTotalHp()), (1000, 1000), (500, 500)),
            [Perk.Barrage] = new(r => r.Hero.enemyBullletHurtMul, 1, 5),
            [Perk.Lonely] = new(
                r =>
                    (
                        r.Speed,
                        After(
                            r =>
                            {
                                // The first speed is read before anyone is near: 30 drops to 6. An
                                // enemy 25 away lifts it to 18, once the game has had a moment to
                                // run.
                                r.Spawn(distance: 25);
                                r.Game.Pass(0.2f);
                            },
                            r => r.Speed
                        )(r)
                    ),
                (30, 30),
                (6, 18)
            ),
        };

    /// <summary>
    /// Unyielding shows that the rescue works once a fight: the first deadly blow is survived, the
    /// hero stays invincible for 2 seconds, and the second blow kills. EarlyBird likewise reads the
    /// speed before and after the first attribute is taken, since taking it ends the bonus.
    /// </summary>
    static Dictionary<Perk, Case> Talents() =>
        new()
        {
            [Perk.HeadStart] = new(r => r.Game.IsShown(UIDlgId.OmbrelOptions), false, true),
            [Perk.SecondLook] = new(_ => GameInsideData.Instance.ombrelAllowRandomTimes, 0, 1),
            [Perk.Herbalist] = new(r => r.Gain(500, () => r.Game.Own(OmbrelOptionsType.RecoveryHp)), 300, 330),
            [Perk.BountyGold] = new(r => r.Hero.GetBountyHunter_Gold(2999), 0, 100),
            [Perk.BountyExp] = new(r => r.Hero.GetBountyHunter_Exp(2999), 0, 50),
            [Perk.Unyielding] = new(
                r => (Survives(r), r.Lasts(() => r.Hero.isInvincible), Survives(r)),
                (false, 0, false),
                (true, 2, false)
            ),
            [Perk.KeenEye] = new(CriticalRate, 0, 5) { Spread = 0.7 },
            [Perk.Thunderclap] = new(r => Rate(() => r.Hero.CalculateTenMultipleDamage() == 10), 0, 1) { Spread = 0.3 },
            [Perk.EarlyBird] = new(
                r => (r.Speed, After(r => r.Game.Own(OmbrelOptionsType.AddPower), r => r.Speed)(r)),
                (30, 30),
                (32, 30)
            ),
            [Perk.WellEquipped] = new(GainFromMastery, false, true),
            [Perk.Sidestep] = new(DodgeRate, 5, 10, Perk.Dodge) { Spread = 2 },
            [Perk.WellRounded] = new(
                After(
                    r =>
                    {
                        r.Game.Own(OmbrelOptionsType.AddPower, 3);
                        r.Game.Own(OmbrelOptionsType.AddCd);
                    },
                    r => r.Stats.GetTotalHp()
                ),
                1000,
                1040
            ),
            [Perk.Arsenal] = new(After(r => r.Game.Own(OmbrelOptionsType.Thunder, 3), r => r.Attack), 100, 104),
            [Perk.GiantSlayer] = new(
                After(r => r.Hero.DamageUpOnBossComing(), r => (r.Attack, r.Lasts(() => r.Attack > 100))),
                (100, 0),
                (130, 5)
            ),
        };

    static bool Sees<T>()
        where T : Component => Pilot.AllShown<T>().Count > 0;

    static object DodgeRate(HeroRig rig) =>
        Rate(
            () =>
            {
                // Refills the hero before each trial, because 2000 hits of 1 would use up 1000 hit
                // points long before the end. A hit that lands costs at least 1, so a loss of 0
                // can only mean a dodge.
                rig.Hp = 1000;
                return rig.Hurt(1) == 0;
            },
            trials: 2000
        );

    /// <summary>The enemy's hit points, as a share of what the same wave gives it under a plain hero.</summary>
    static float Strength(Enemy enemy)
    {
        // Sets the enemy up again as one of the daily challenge, so its hit points reflect the
        // hero's perks and health at this moment. Dividing by the configured hit points gives the
        // factor, and the cast keeps its fraction.
        enemy.InitData(1, 1, 1, enemy.m_EnemyId, default, StageType.DailyChallenge);
        return (float)enemy.totalHp / enemy.m_EnemyInfo.hp;
    }

    static object IsPushedBack(HeroRig rig)
    {
        var enemy = rig.Spawn(distance: 30);
        Hit(enemy, push: 40);
        rig.Game.Pass(0.5f);
        // The enemy starts 30 away, so this asks for more than one unit of push and ignores small
        // shifts.
        return enemy.Transform.Position.Z > 31;
    }

    static int LevelsOfALevelUp(HeroRig rig)
    {
        var before = Levels();
        rig.Game.LevelUp();
        // Goes on picking as long as the choice is shown, so a perk that grants a second pick from
        // one level-up is counted as 2.
        while (rig.Game.IsShown(UIDlgId.OmbrelOptions))
            rig.Game.PickCard();
        return Levels() - before;

        static int Levels() => Enum.GetValues<OmbrelOptionsType>().Sum(Options.GetSkillNumByType);
    }

    static bool RisesAgain(HeroRig rig)
    {
        // Each trial starts by clearing the death that the trial before may have left, since Rate
        // calls this many times in one fight.
        rig.Game.Step();
        rig.Hero.isDie = false;
        rig.Die();
        if (!rig.Hero.isDie)
            return true;
        // A death without a second wind leaves the revive dialog open and the game frozen. Both
        // have to be undone, or the next trial would not run in a live fight.
        rig.Game.Shown<ReviveDlg>().CloseAtOnce();
        GameManager.Instance.Thaw();
        return false;
    }

    /// <summary>This talent works on the account's sheet, so it has to be truly owned.</summary>
    static object GainFromMastery(HeroRig rig)
    {
        var (account, bag) = (PlayerDataMgr.Instance, EquipmentDataMgr.Instance);
        var coat = ConfigAssetsMgr.Instance._equipmentConfig.Rows.Last(piece => piece.type == EquipmentType.Clothes);
        // The measure runs twice, so the coat is added only if number 900 isn't in the bag yet.
        if (bag.GetEquipmentData(900) is null)
            bag.AddEquipment(coat.equipmentId, level: 1, isWear: true, id: 900);
        // The plain hit points are read with the coat worn and no talents, so that any surplus
        // after InitData comes from the talent and not from the coat.
        account.talentList = [];
        var plain = account.GetPlayerHp();
        account.talentList = rig.Hero.Has(Perk.WellEquipped) ? [2010] : [];
        rig.Hero.InitData();
        var gains = rig.Stats.totalHp > plain;
        // The list belongs to the account and not to the fight, so it is emptied here to keep the
        // talent out of whatever is measured next.
        account.talentList = [];
        return gains;
    }
}
