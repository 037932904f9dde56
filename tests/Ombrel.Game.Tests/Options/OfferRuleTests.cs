/*
 * Checks the rules by which OmbrelOptionsMgr chooses what a level-up or the treasure wheel may
 * offer. Tests start a fight, change configuration or owned levels, and then ask
 * GenerateOptionInfo for cards or HorseLamp for the wheel's cells and winning positions. Both read
 * the state of the same singleton, so Own changes the next answer, while tests that change the
 * configuration run LoadingData again before they ask.
 */
using static Ombrel.Data.Enums;
using Option = Ombrel.Data.Enums.OmbrelOptionsType;

namespace Ombrel.Game.Tests;

public sealed class OfferRuleTests
{
    static OmbrelOptionsMgr Options => OmbrelOptionsMgr.Instance;

    /// <summary>
    /// Asks for far more cards than there are kinds, which turns the random draw into the whole
    /// list of what may be offered.
    /// </summary>
    static List<Option> Pool => [.. Options.GenerateOptionInfo(times: 9, num: 99).Select(option => option.type)];

    /// <summary>
    /// A forced weapon takes a place at the front unless the draw has it already: in stage 1, 101
    /// gives way to 6, but 101, 6, 5 stays. Stage 2 forces two, 16 and 2, and a single card that is
    /// one of them is left alone.
    /// </summary>
    [Theory]
    [InlineData(1, new[] { 101, 103, 5 }, new[] { 6, 103, 5 })]
    [InlineData(1, new[] { 101, 6, 5 }, new[] { 101, 6, 5 })]
    [InlineData(2, new[] { 101, 103, 5 }, new[] { 16, 2, 5 })]
    [InlineData(2, new[] { 2 }, new[] { 2 })]
    [InlineData(3, new[] { 101, 103, 5 }, new[] { 101, 103, 5 })]
    [InlineData(4, new[] { 101, 103 }, new[] { 1, 103 })]
    public void A_stage_forces_its_weapons_into_the_first_offer(int stage, int[] drawn, int[] offered)
    {
        using var game = Pilot.InFight(stage);

        Assert.Equal(offered, OmbrelOptionsMgr.ReviseOmbrelList([.. drawn.Cast<Option>()]).Cast<int>());
    }

    [Fact]
    public void Only_unlocked_weapons_and_the_own_starting_one_are_offered_and_weapons_grow_rarer()
    {
        using var game = Pilot.InFight(stage: 1);
        var unlocked = ConfigAssetsMgr.Instance._stageConfig[1].newSkillList.Select(kind => (Option)kind);

        Assert.Equal([.. unlocked.Order(), Option.GunOrigin], Pool.Where(kind => kind.IsWeapon));
        // Compares 3000 single draws with the stated chance; the leeway of 3 points absorbs the
        // scatter of a random sample.
        foreach (var times in (int[])[2, 40])
            Assert.Equal(
                Options.CalculateWeaponProbability(times),
                HeroRig.Rate(() => Options.GenerateOptionInfo(times, 1)[0].type.IsWeapon, 3000),
                3f
            );
        Assert.True(Options.CalculateWeaponProbability(2) > Options.CalculateWeaponProbability(40));
    }

    [Theory]
    [InlineData(1, 90)]
    [InlineData(2, 82)] // 82.5 goes to the even neighbour
    [InlineData(3, 75)]
    [InlineData(4, 68)] // and 67.5 too
    [InlineData(40, 20)] // the floor, 30 shared by the difficulty
    public void The_weapon_chance_falls_by_the_step_times_the_difficulty_down_to_its_floor(int times, int chance)
    {
        using var game = Pilot.InFight();
        var profile = PlayerDataMgr.Instance;
        (profile.difficult_N, profile.params_x3) = (1.5f, 1);
        // Start, floor and step: the chance is 90 - 7.5 x (times - 1), as 5 x 1.5 = 7.5, and does
        // not go below 30 / 1.5 = 20.
        ConfigAssetsMgr.Instance.GetCommonParam().ombrelWeaponParamList = [90, 30, 5];
        Options.LoadingData();

        Assert.Equal(chance, Options.CalculateWeaponProbability(times));
    }

    [Fact]
    public void A_weapon_at_its_top_waits_for_its_partner_and_then_is_the_wheels_first_win()
    {
        using var game = Pilot.InFight(stage: 15);
        // Level 5 is the last one without the partner, so until that is owned neither the cards
        // nor the wheel may offer the weapon.
        game.Own(Option.Thunder, 5);
        Assert.DoesNotContain(Option.Thunder, Pool);
        Assert.DoesNotContain(Option.Thunder, Options.HorseLamp(5, out _));

        game.Own((Option)Options.GetOmbrelOptionStr(Option.Thunder).redMust);

        Assert.Contains(Option.Thunder, Pool);
        var cells = Options.HorseLamp(3, out var wins);
        // Thunder has one level left, so it can win once, and that win comes first.
        Assert.Equal([true, false, false], wins.Select(cell => cells[cell] == Option.Thunder));
    }

    [Fact]
    public void Picking_on_fills_six_and_six_slots_and_ends_in_the_heal_alone()
    {
        using var game = Pilot.InFight(stage: 15);
        // Takes the first card until the heal leads the offer, which happens when nothing else is
        // left to raise.
        while (Options.GenerateOptionInfo(9, 3) is [{ type: not Option.RecoveryHp } first, ..] offer)
        {
            Assert.Distinct(offer);
            game.Own(first.type);
        }
        game.Own(Option.RecoveryHp);

        Assert.Equal([5, 5, 5, 5, 5, 5], Options.GetOmbrelOptionStrList_Attribute().Select(option => option.level));
        Assert.Equal(6, Options.GetOmbrelOptionStrList_Weapon().Count);
        Assert.All(
            Options.GetOmbrelOptionStrList_Weapon(),
            weapon => Assert.Equal(Options.Owns((Option)weapon.redMust) ? 6 : 5, weapon.level)
        );
        Assert.Equal([Option.RecoveryHp], Options.GenerateOptionInfo(9, 3).Select(option => option.type));
        // With nothing to raise, the wheel fills its sixteen cells with the heal and cuts five
        // wins to one.
        Assert.Equal(Enumerable.Repeat(Option.RecoveryHp, 16), Options.HorseLamp(5, out var wins));
        Assert.Single(wins);
    }

    /// <summary>
    /// 18 is the gun owned from the start and counts beside the unlocked weapons: four and the gun
    /// make the five of the first case, and in the last case the gun is alone for two.
    /// </summary>
    [Theory]
    [InlineData(new[] { 6, 3, 5, 7 }, 5, new[] { 3, 5, 6, 7, 18 })]
    [InlineData(new[] { 6 }, 2, new[] { 6, 18 })]
    [InlineData(new int[0], 2, new[] { 18 })]
    public void The_evolving_buff_takes_every_weapon_in_turn_when_there_are_no_more_than_it_gives(
        int[] unlocked,
        int num,
        int[] evolved
    )
    {
        using var game = Pilot.InFight(stage: 1);
        ConfigAssetsMgr.Instance._stageConfig[1].newSkillList = [.. unlocked];
        // The fight was loaded with the stage's own list, so the managers have to load again to
        // take up the new one.
        WeaponSkillManager.Instance.Loading();
        AttributeSkillMgr.Instance.LoadingData();
        Options.LoadingData();

        Options.RandomSomeRedSkill(num);

        Assert.Equal(
            evolved.Select(kind => ((Option)kind, OptionKinds.EvolvedLevel)),
            Options.GetOmbrelOptionStrList_Weapon().Select(weapon => (weapon.type, weapon.level))
        );
    }

    /// <summary>
    /// Two added levels put the gun at 3 of 5, so two remain and one win is given; four remaining
    /// levels give three wins.
    /// </summary>
    [Theory]
    [InlineData(0, 3)] // the gun has four levels to go
    [InlineData(2, 1)]
    public void The_wheel_gives_fewer_wins_when_fewer_levels_are_left(int gunLevels, int won)
    {
        using var game = Pilot.InFight();
        game.Own(Option.GunOrigin, gunLevels);

        Options.HorseLamp(5, out var wins);

        Assert.Equal(won, wins.Count);
    }

    [Fact]
    public void The_save_keeps_the_order_of_first_picks_and_the_report_leaves_out_the_plain_gun()
    {
        using var game = Pilot.InFight();
        foreach (var type in (Option[])[Option.AddPower, Option.Region, Option.RecoveryHp, Option.AddPower])
            game.Own(type);
        var save = new GameInsideData.PlayerInsideData();

        Options.RecordInsideData(save);

        // Entries are kind and level: 101 was picked twice, so it stands at its first place with
        // level 2, and the heal leaves no entry.
        Assert.Equal("18,1/101,2/6,1/", save.ombrelData);
        Assert.Equal(new() { ["101"] = 2, ["6"] = 1 }, Options.GameInsideSkillList());
    }
}
