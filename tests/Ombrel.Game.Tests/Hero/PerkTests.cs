/*
 * Checks each perk against a table of cases and then checks where perks come from and what a
 * resumed fight keeps. The theory looks up the perk's Case, starts a fight with the perk and
 * measures, then starts another on the same rig without it and measures again. Expect turns both
 * results into lists of numbers and compares them within the case's spread. The other parts of the
 * class supply the cases and their helpers.
 */
namespace Ombrel.Game.Tests;

/// <summary>Every perk, measured in a fight with it and then in the next fight without it.</summary>
public sealed partial class PerkTests
{
    /// <param name="Measure">Gives a number, a truth or a tuple of them.</param>
    sealed record Case(Func<HeroRig, object> Measure, object Without, object With, params Perk[] Needs)
    {
        /// <summary>How far a measure that depends on luck may be off.</summary>
        public double Spread { get; init; } = 0.001;
    }

    /// <summary>
    /// Building the dictionary from a list of pairs throws if a perk appears in two groups, and
    /// because the field is static, that would fail the whole class and not just one perk.
    /// </summary>
    static readonly Dictionary<Perk, Case> Cases = new([
        .. Attack(),
        .. Weapons(),
        .. Defence(),
        .. Recovery(),
        .. Growth(),
        .. Grades(),
        .. Daily(),
        .. Talents(),
    ]);

    /// <summary>
    /// Takes the perks from the enum and not from the table, so a new perk without a case fails at
    /// the lookup instead of going untested.
    /// </summary>
    public static TheoryData<Perk> AllPerks => [.. Enum.GetValues<Perk>()];

    [Theory]
    [MemberData(nameof(AllPerks))]
    public void A_perk_acts_in_its_fight_and_is_gone_in_the_next(Perk perk)
    {
        var test = Cases[perk];
        Assert.False(
            Numbers(test.With).SequenceEqual(Numbers(test.Without)),
            "A case that expects no change proves nothing."
        );
        using var rig = new HeroRig { HeroId = perk == Perk.Sheep ? 1 : 3 };

        // The run with the perk comes first, so anything it leaves behind spoils the second
        // result. The needed perks are present in both runs, so the difference belongs to the
        // tested perk alone.
        Expect(test.With, test.Measure(rig.Start([perk, .. test.Needs])), test.Spread, "with it");
        Expect(test.Without, test.Measure(rig.Start(test.Needs)), test.Spread, "without it");
    }

    [Fact]
    public void Perks_come_from_worn_equipment_the_grade_the_talents_and_only_in_the_daily_challenge_its_modifiers()
    {
        var pieces = ConfigTables.Packaged()._equipmentConfig.Rows;
        int PieceWith(Perk perk) => pieces.First(piece => piece.entryList.Contains((int)perk)).equipmentId;
        using var game = Pilot.AtHome(
            6,
            account =>
            {
                account.GiveEquipment(PieceWith(Perk.ClubHeadStart), worn: true);
                // This piece is owned but not worn, so FireTrail must be missing from the list
                // below.
                account.GiveEquipment(PieceWith(Perk.FireTrail));
                account.Account.Talents.Add(2007);
                account.Account.StoryId = int.MaxValue;
            }
        );
        // The modifiers are set before the ordinary fight too, where they must have no effect.
        // Only the daily challenge further down may apply them.
        PlayerDataMgr.Instance.buffEntryList = [(int)Perk.Frail, (int)Perk.Rend];

        game.StartFight(1);
        Assert.Equal([Perk.KeenEye, Perk.ClubHeadStart, Perk.Dodge], Enum.GetValues<Perk>().Where(Player.Instance.Has));
        var weapon = Assert.Single(OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Weapon());
        // The club is at level 2 because ClubHeadStart adds one to the level it starts with.
        Assert.Equal((Enums.OmbrelOptionsType.Club, 2), (weapon.type, weapon.level));

        GameInsideData.Instance.Leave();
        game.StartFight(1, Enums.StageType.DailyChallenge);
        Assert.True(Player.Instance.Has(Perk.Frail) && Player.Instance.Has(Perk.Rend));
    }

    [Fact]
    public void A_resume_gives_no_second_free_refresh_and_no_more_evolved_weapons()
    {
        using var game = Pilot.AtHome(15, account => account.Account.Talents.Add(2002));
        PlayerDataMgr.Instance.buffEntryList = [(int)Perk.Barrage, (int)Perk.Evolved];
        game.StartFight(1, Enums.StageType.DailyChallenge);
        var fight = GameInsideData.Instance;
        var weapons = OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Weapon();
        Player.Instance.m_Struct.curHp = 400;
        fight.RecordGameInsideData();

        // Leaves the fight's window after recording, so that the values checked below come from
        // the record: 400 of 1000 hit points must show as a fill of 0.4.
        UIMgr.Instance.ChangeWindow(UIWindowID.Main);
        fight.ParseGameInsideData();
        game.Pass(0.5f);

        Assert.Equal(1, fight.ombrelAllowRandomTimes);
        Assert.Equal(weapons, OmbrelOptionsMgr.Instance.GetOmbrelOptionStrList_Weapon());
        Assert.Equal(0.4f, game.Shown<PlayerHP>().Object.AllBelow<Picture>().Min(picture => picture.Fill), 0.01f);
    }

    /// <summary>
    /// The spread applies to each number of a tuple, except where 0 is expected: there only 0.001
    /// is allowed. An effect that should be absent can't hide in the tolerance for luck, so a
    /// critical rate of 0.5 fails against 0 even with a spread of 0.7.
    /// </summary>
    static void Expect(object expected, object actual, double spread, string when) =>
        Assert.True(
            Numbers(expected)
                .Zip(Numbers(actual))
                .All(pair => Math.Abs(pair.First - pair.Second) <= (pair.First == 0 ? 0.001 : spread)),
            $"Expected {expected} {when}, but measured {actual}."
        );

    static IEnumerable<double> Numbers(object value) =>
        value is System.Runtime.CompilerServices.ITuple tuple
            ? Enumerable.Range(0, tuple.Length).Select(i => Convert.ToDouble(tuple[i]))
            : [Convert.ToDouble(value)];

    /// <summary>Does something first and measures afterwards.</summary>
    static Func<HeroRig, object> After(Action<HeroRig> act, Func<HeroRig, object> measure) =>
        rig =>
        {
            // The act runs each time the returned function is called, so inside a tuple it takes
            // place exactly where the call stands.
            act(rig);
            return measure(rig);
        };
}
