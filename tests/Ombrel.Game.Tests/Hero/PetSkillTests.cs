/*
 * Checks in a running fight that each kind of pet skill does what its config row says. One theory
 * runs through the enum's kinds and picks its check by kind from a dictionary, so the enum, the
 * dictionary and the skill table must know the same kinds. The tests take their rig from WithPet,
 * which hands out a pet stripped of traits and skills; they write to that pet first and call Start
 * afterwards, so that the fight begins with the change in place. Two more tests cover traits and
 * the extra pick.
 */
using static Ombrel.Game.Tests.HeroRig;

namespace Ombrel.Game.Tests;

public sealed class PetSkillTests
{
    /// <summary>
    /// WithPet gives the pet this level and the heal checks multiply by it, so both move together.
    /// </summary>
    const int PetLevel = 4;

    /// <summary>Each is given the number of the skill's row.</summary>
    static readonly Dictionary<PetSkillKind, Action<HeroRig, int>> Checks = new()
    {
        [PetSkillKind.Mend] = (r, value) => Assert.Equal(value * PetLevel, FirstHeal(r)),
        [PetSkillKind.Soothe] = (r, value) => Assert.InRange(FirstHeal(r), 5 * value * PetLevel, 6 * value * PetLevel),
        [PetSkillKind.Vigour] = (r, _) =>
            Restart(r, until: () => r.Stats.GetTotalHp() == Maths.Round(r.Stats.totalHp * 1.01f)),
        [PetSkillKind.Courage] = (r, _) =>
            Restart(r, until: () => r.Attack == Maths.Round(r.Stats.attackPower * 1.01f)),
        [PetSkillKind.Gem] = (r, value) => Assert.Equal(value, Rate(r.Hero.CheckOrangeExpDrop, 5000), 1f),
        [PetSkillKind.Coin] = (r, value) => Assert.Equal(value, Rate(r.Hero.CheckOneGoldDrop, 5000), 1.5f),
        [PetSkillKind.Revive] = (r, _) =>
        {
            // The condition itself kills the hero, so a fight gets one death per try and the loop
            // ends at the first one survived.
            Restart(
                r,
                until: () =>
                {
                    r.Die();
                    return !r.Hero.isDie;
                }
            );
            // The revival leaves half the health and a count of 1; the next death in the same
            // fight must stand.
            Assert.Equal((0.5f, 1), (MathF.Round(r.Stats.HpShare, 2), r.Hero.petSkillReviveNum));
            r.Die();
            Assert.True(r.Hero.isDie);
        },
        [PetSkillKind.Doom] = (r, _) =>
        {
            // Time runs sixfold only while waiting for the state to begin, and is back at 1 before
            // its length is measured.
            Clock.Scale = 6;
            r.Game.Until(r.Hero.GetForgetMeState, seconds: 300);
            Clock.Scale = 1;
            // The order counts, as a tuple is evaluated from left to right: the hit lands while
            // the state holds, Lasts waits it out, and the rate of 0 is taken afterwards. Guard
            // relies on the same order.
            Assert.Equal((10000, 15, 0), (r.Hit(), r.Lasts(r.Hero.GetForgetMeState), Rate(r.Hero.IsSeckill)));
        },
        [PetSkillKind.Haste] = (r, value) => Assert.Equal(1 - value / 100f, r.Cooldown, 0.001f),
        [PetSkillKind.Guard] = (r, value) =>
            Assert.Equal(
                (59.5f, 0.004f, value),
                (
                    r.Lasts(() => r.Stats.GetReductionFloat() == 0),
                    r.Stats.GetReductionFloat(),
                    r.Lasts(() => r.Stats.GetReductionFloat() > 0)
                )
            ),
        [PetSkillKind.Encore] = (r, value) => Assert.Equal(value, Rate(r.Hero.CheckSelectSkillAgain, 5000), 1.5f),
        [PetSkillKind.Stun] = (r, value) =>
            Assert.Equal((value, 2), (Bonus(r).gunDizznessPro, Bonus(r).gunDizznessTimes)),
        [PetSkillKind.Bleed] = (r, value) =>
            Assert.Equal((value, 2), (Bonus(r).bibleBleedPro, Bonus(r).bibleBleedTimes)),
        [PetSkillKind.Slow] = (r, value) =>
            Assert.Equal((value, 2), (Bonus(r).crossSlownDownPro, Bonus(r).crossSlownDownTimes)),
        [PetSkillKind.Shock] = (r, value) =>
            Assert.Equal((value, 20), (Bonus(r).club_shockPro, Bonus(r).club_shockDamage)),
        [PetSkillKind.Harvest] = (r, value) =>
            Assert.Equal((value, 20), (Bonus(r).sickle_harvestPro, Bonus(r).sickle_harvestDamage)),
        [PetSkillKind.Aim] = (r, value) =>
            Assert.Equal((10, value), (Bonus(r).bow_CritialPro, Bonus(r).bow_CritialDamageNum)),
    };

    /// <summary>
    /// A new enum value becomes a case by itself, and fails until the skill table and Checks have
    /// it too.
    /// </summary>
    public static TheoryData<PetSkillKind> AllKinds => [.. Enum.GetValues<PetSkillKind>()];

    static ConfigAssetsMgr Tables => ConfigAssetsMgr.Instance;

    [Theory]
    [MemberData(nameof(AllKinds))]
    public void A_skill_acts_in_the_fight(PetSkillKind kind)
    {
        using var rig = WithPet(out var pet);
        var row = Tables._petSkillConfig.Rows.First(skill => skill.skillTypeId == (int)kind);
        // The list holds row indexes, not kinds.
        pet.skillList = [row.index];
        var flashes = new HashSet<int>();
        // Subscribed before Start, so that a release at the very beginning is heard too; the set
        // folds repeats.
        GameInsideData.Instance.OnSkillReleaseClickAction.Add(flashed => flashes.Add(flashed));

        Checks[kind](rig.Start(), row.addValue);

        // Haste and the kinds numbered above Encore must raise no release event; the others raise
        // their own number and no other.
        Assert.Equal(kind is PetSkillKind.Haste or > PetSkillKind.Encore ? [] : [(int)kind], flashes);
    }

    [Fact]
    public void A_trait_of_four_percent_is_a_chance_of_four_in_a_hundred()
    {
        using var rig = WithPet(out var pet);
        (pet.attList, pet.psionic) = ([3, 5, 6], 99);
        float Percent(int trait) => 100 * Tables._petSpecialAttConfig[trait].value;

        var stats = rig.Start().Stats;

        Assert.Equal(
            (Maths.Round(Percent(3)), Maths.Round(Percent(5)), Percent(6)),
            (stats.critical, stats.dodge, stats.seckill)
        );
        // Keeps the comparison above from passing on zeros.
        Assert.NotEqual(0, stats.critical * stats.dodge);
        Assert.Single(Pilot.AllShown<PetFollow>());
    }

    [Fact]
    public void The_extra_pick_comes_once_in_a_level_up_however_lucky_the_pet()
    {
        using var rig = WithPet(out var pet);
        pet.skillList =
        [
            Tables._petSkillConfig.Rows.First(skill => skill.skillTypeId == (int)PetSkillKind.Encore).index,
        ];
        rig.Start();

        // The query is lazy: the 400 offers are made only when the assertion enumerates it.
        var offers = Enumerable
            .Range(0, 400)
            .Select(_ =>
            {
                UIMgr.Instance.ShowDlg(UIDlgId.OmbrelOptions, Params.Factory.Create(1));
                var (dialog, count) = (rig.Game.Shown<OmbrelOptionsDlg>(), 0);
                // Counts the picks until the dialog closes: 1 as a rule, 2 with the extra pick. A
                // 3 would mean that the extra pick had brought another.
                for (; dialog.Object.Active; count++)
                    dialog.Btn_OnHideDlg();
                return count;
            });

        Assert.Equal([1, 2], offers.Distinct().Order());
    }

    static HeroRig WithPet(out PetDataMgr.PetRecord pet)
    {
        var plainest = ConfigTables.Packaged()._petConfig.Rows.MinBy(row => row.quality)!;
        var rig = new HeroRig(account => account.GivePet(plainest.petId, fighting: true));
        pet = PetDataMgr.Instance.GetFightingPet()!;
        (pet.lv, pet.attList, pet.skillList, pet.reductionAdd) = (PetLevel, [], [], 0);
        return rig;
    }

    static WeaponAdditionStruct Bonus(HeroRig rig) => rig.Hero.m_WeaponStruct;

    /// <summary>
    /// At 60 percent health no heal may come within 61 seconds; the heal measured is the one that
    /// comes at 100 points.
    /// </summary>
    static float FirstHeal(HeroRig rig)
    {
        Assert.Equal(0, rig.Gain(Maths.Round(rig.Hp * 0.6f), () => rig.Game.Pass(61)));
        return rig.Gain(
            100,
            () =>
            {
                rig.Game.Until(() => rig.Hp > 100, seconds: 300);
                // Lets a heal in portions finish: Soothe expects 5 to 6 portions of value * level.
                rig.Game.Pass(7);
            }
        );
    }

    /// <summary>
    /// Tries the condition on the fight already begun, then after each new start. After 31 vain
    /// starts the range check fails, which keeps the loop from running for ever.
    /// </summary>
    static void Restart(HeroRig rig, Func<bool> until)
    {
        for (var fights = 0; !until(); fights++)
        {
            Assert.InRange(fights, 0, 30);
            rig.Start();
        }
    }
}
