/*
 * Feeds short hand-written sheets, or the tables from ConfigTables.Packaged(), to the config
 * classes and checks how cells are parsed and what a lookup gives when no row fits. Import turns
 * lines of text into a filled table, with the column names in the first line that is not a remark.
 * FixedRoll and TopRoll take the place of Random so that a draw has one known result. Tests that
 * read the game's log switch IsOpenDebug on and hold a lock on LogLines meanwhile.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class TableTests
{
    [Fact]
    public void A_repeated_key_takes_the_later_row_and_keeps_the_earlier_place()
    {
        var table = Import<PlayerConfig>("index,exp", "2,20", "1,10", "2,25");

        // Key 2 is on the first and the last line: its value becomes 25, yet it still stands
        // before key 1.
        Assert.Equal([25, 10], table.Rows.Select(row => row.exp));
        Assert.Equal(25, table.GetPlayerInfo(99).exp); // a fight may level past the last row
    }

    [Theory]
    [InlineData("1,100/2,500", "1x100 2x500")]
    [InlineData("1,100//2,500/", "1x100 2x500")]
    [InlineData("", "")]
    [InlineData("0", null)]
    [InlineData("1,x", null)]
    public void Award_lists_drop_empty_parts_and_name_the_cell_that_is_wrong(string cell, string? expected)
    {
        SignInConfig Read() => Import<SignInConfig>("# a remark", "id,awardList", $"1,\"{cell}\"");

        if (expected == null)
            Assert.Equal(new CellPlace("test.csv", 3, "awardList"), Assert.Throws<SheetException>(Read).Place);
        else
            Assert.Equal(
                expected,
                string.Join(' ', Read()[1].awardList.Select(award => $"{award.itemId}x{award.number}"))
            );
    }

    [Fact]
    public void Zero_is_an_empty_list_only_in_columns_that_say_so()
    {
        // skillList and dressList_01 both get the cell 0: the first takes it as no entries, the
        // second as a list holding one zero.
        var hero = Import<HeroConfig>(
            "heroId,heroGrade,levelLimit,pieceId,costNum,skillList,dressList_01,dressList_02,dressList_03,itemId",
            "1,1,10,301,0,0,0,,,601"
        )[1, 1];

        Assert.Empty(hero.skillList);
        Assert.Equal([0], hero.dressList_01);
    }

    [Theory]
    [InlineData(0, null)]
    [InlineData(1, 1)]
    [InlineData(3, 4)]
    [InlineData(99, 4)]
    public void Option_levels_count_by_sorted_position(int asked, int? level)
    {
        var table = Import<AttributeSkillConfig>(
            "type,level,nameId,addNum,desId,spriteName",
            "101,4,0,0,0,",
            "101,1,0,0,0,",
            "101,2,0,0,0,"
        );

        // The levels sort to 1, 2, 4, so asking for 3 gives the third row, whose level is 4.
        // Asking for 99 stops at that last row, and 0 finds nothing.
        Assert.Equal(level, table.GetInfo(AttributeType.AddPower, asked)?.level);
        // No row has the type AddHp, and a type without rows counts as being at its maximum even
        // at level 0.
        Assert.True(table.IsAtMaxLevel(AttributeType.AddHp, 0));
    }

    [Fact]
    public void Stage_lookups_clamp_and_survive_an_empty_table()
    {
        var table = new StageConfig();
        Assert.Null(table.GetInfo(5));
        Assert.Empty(table.GetInfoList(5));

        table.lists =
        [
            .. new[] { 9, 1, 5 }.Select(
                (unit, i) =>
                    new StageInfo
                    {
                        stageId = i + 1,
                        chapterId = 1,
                        unitId = unit,
                    }
            ),
        ];
        // The rows were put straight into lists without reset, so initDict has to run before the
        // lookups below.
        table.initDict();

        Assert.Equal((1, 3), (table[-4].stageId, table[1000].stageId));
        // No row carries a 7, yet the whole list comes back, ordered by unitId and not by stageId:
        // units 1, 5, 9 belong to stages 2, 3, 1.
        Assert.Equal([1, 5, 9], table.GetInfoList(7).Select(stage => stage.unitId));
        Assert.Equal(5, table.GetInfo(1, 2)?.unitId);
    }

    [Fact]
    public void Some_tables_fall_back_on_another_row()
    {
        var offline = Import<OfflineConfig>(
            "index,level,stepTime,maxTime,goldEarn,expEarn,fastEarningTime",
            "1,4,0,0,0,0,0",
            "2,1,0,0,0,0,0",
            "3,2,0,0,0,0,0"
        );
        var tables = ConfigTables.Packaged();

        // The lookup goes by level, not by index: stage 1 finds the second row. No row has level
        // 3, so stage 3 gets level 4, and so does 50, which lies past the end.
        Assert.Equal([1, 2, 4, 4], new[] { 1, 2, 3, 50 }.Select(stage => offline[stage].level));
        Assert.Equal(401, tables._piggyBankConfig[7].id);
        Assert.Same(tables.vipLevelConfig.lists[^1], tables.vipLevelConfig.GetInfo(99));
        Assert.Null(tables.vipLevelConfig.GetInfo(0));
    }

    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.5f, 3)]
    [InlineData(1f, 0)]
    public void A_weighted_pick_skips_weightless_entries_and_gives_a_boundary_to_the_later(float roll, int itemId)
    {
        // The middle number is the weight, so the total is 10. A roll of 0 passes over item 1,
        // which weighs nothing, and gives item 2; 0.5 lands on 5, where item 2 ends, and gives
        // item 3. A roll of 1, which a real NextSingle does not reach, still returns an entry,
        // with item id 0.
        var content = PropItemContent.Parse(["1,0,7", "2,5,7", "3,5,7"]);

        Assert.Equal(itemId, content.PrintPropItem(new FixedRoll(roll))?.itemId);
    }

    [Fact]
    public void An_equipment_body_gains_one_entry_with_each_quality()
    {
        var equipment = ConfigTables.Packaged()._equipmentConfig;
        // The last two digits of the id agree with qualityIndex 8 and the two before them with
        // bodyIndex 4, so 1060401 below differs from this piece in quality alone.
        var piece = equipment[1060408];

        Assert.Equal((EquipmentType.Shoes, 4, 8), (piece.type, piece.bodyIndex, piece.qualityIndex));
        Assert.Equal((EquipmentQuality.Orange, 1, 4), (piece.quality, piece.qualityLevel, piece.entryList.Count));
        Assert.Empty(equipment[1060401].entryList);
    }

    [Fact]
    public void The_wheel_table_without_rows_tells_so_and_takes_an_empty_list()
    {
        using var game = Pilot.Start(new() { Settings = build => build.IsOpenDebug = true });
        var wheel = new TurntableConfig { lists = null! };

        var rows = wheel.GetInfoList();

        // The first call must store the list it makes: if the second call built another, Same
        // would fail, and a second log line would break Assert.Single.
        Assert.Same(rows, wheel.GetInfoList());
        Assert.Same(rows, wheel.lists);
        Assert.Empty(rows);
        lock (game.LogLines)
            Assert.Single(game.LogLines, line => line.EndsWith("空...", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("100,80/30,120/150,200", "100:80 30:120 150:200", 0)]
    [InlineData("100,80/5/150,200", "100:80 150:200", 1)]
    [InlineData("", "", 0)]
    public void A_challenge_entry_without_its_second_number_is_left_out_with_an_error_line(
        string cell,
        string pairs,
        int errorLines
    )
    {
        using var game = Pilot.Start(new() { Settings = build => build.IsOpenDebug = true });
        // Starting the game may log lines of its own, so the list is emptied to make the count
        // below cover only the import.
        lock (game.LogLines)
            game.LogLines.Clear();

        var stage = Import<StageConfig>(
            "stageId,desId,startWaveId,endWaveId,hpGrowp,powerGrowp,passAward,iconName,prefabName,bounds_x,bounds_z,"
                + "challengeInfoList,difficulityAward_1,difficulityAward_2,difficulityAward_3,challengeIconName,"
                + "fogColor,boxProbabilityId,newSkillList,isHaveChallenge,chapterId,unitId",
            $"1,0,1,1,100,100,,,,0,0,\"{cell}\",,,,,#000000,0,0,0,1,1"
        )[1];

        Assert.Equal(pairs, string.Join(' ', stage.challengeInfoList.Select(rule => $"{rule.param_x}:{rule.param_y}")));
        lock (game.LogLines)
            Assert.Equal(
                errorLines,
                game.LogLines.Count(line => line.EndsWith("数据错误！！！", StringComparison.Ordinal))
            );
    }

    [Theory]
    [InlineData(0f, 0)]
    [InlineData(0.59f, 0)]
    [InlineData(0.6f, 1)]
    [InlineData(0.899f, 1)]
    [InlineData(0.9f, 2)]
    [InlineData(0.999f, 2)]
    public void Special_attribute_counts_follow_their_percent_chances(float roll, int count)
    {
        var table = Import<PetLevelConfig>(
            "type,normalAttNum,pieceNum,decomposePiece,decomposeGold,psionic,bornSkillNum,extendSkillNum,sAttNumList,levelLimit,posionicAddUnit,skillLockList",
            "1,2,10,5,100,7,1,0,60/30/10,10,0.5,1"
        );

        // The cell 60/30/10 adds up to limits at 0.6 and 0.9. A roll on a limit belongs to the
        // next count, so 0.6 gives 1 and 0.9 gives 2.
        Assert.Equal(count, table.GetPetSpecialAttNum(PetQuality.White, new FixedRoll(roll)));
        // The psionic cell holds a single 7 and not a pair, which leaves both bounds at 0.
        Assert.Equal((0, 0), (table[PetQuality.White].psionic_min, table[PetQuality.White].psionic_max));
    }

    [Fact]
    public void Pet_draws_reach_both_ends_and_stop_at_the_rows_there_are()
    {
        var attributes = Import<PetNormalAttConfig>(
            "index,type,whiteClampList,greenClampList,blueClampList,purpleClampList,orangeClampList,redClampList",
            "1,101,1/2,0/0,0/0,0/0,0/0,0/0",
            "2,102,3/4,0/0,0/0,0/0,0/0,0/0",
            "3,103,5/6,0/0,0/0,0/0,0/0,0/0"
        );
        var boxes = new PetBoxConfig();

        // Five attributes are asked for, but three rows exist, so three come back. TopRoll takes
        // the highest step of each draw, and the values 2, 4 and 6 show that the upper end of 1/2,
        // 3/4 and 5/6 can be reached.
        Assert.Equal([(101, 2f), (102, 4f), (103, 6f)], attributes.RandomAttribute(5, PetQuality.White, new TopRoll()));
        // Without rows the largest id is 0 and the smallest 1000000, so a caller who uses them as
        // a range gets an empty one.
        Assert.Equal((0, 1000000), (boxes.GetMaxBoxId(), boxes.GetMinBoxId()));
    }

    [Fact]
    public void Timed_gifts_of_a_type_are_the_table_own_list()
    {
        var table = Import<TimeGiftConfig>(
            "id,giftType,languageId,conditionList,duration,awardList",
            "2102,1,0,3,60,0",
            "2301,3,0,5,60,0",
            "2101,1,0,2,60,0"
        );

        Assert.Equal([2102, 2101], table.GetInfoList(1).Select(gift => gift.id));
        // Callers share one list per type, so changing it changes what later callers see. A type
        // without rows gets a new empty list on each call instead.
        Assert.Same(table.GetInfoList(1), table.GetInfoList(1));
        Assert.Empty(table.GetInfoList(4));
        Assert.NotSame(table.GetInfoList(4), table.GetInfoList(4));
    }

    static T Import<T>(params string[] lines)
        where T : AbstractConfig, new()
    {
        var table = new T();
        table.reset(Sheet.Parse("test.csv", string.Join('\n', lines)).Rows);
        return table;
    }

    /// <summary>
    /// Only NextSingle is fixed; code that draws through another method of Random still gets
    /// varying numbers.
    /// </summary>
    sealed class FixedRoll(float roll) : Random
    {
        public override float NextSingle() => roll;
    }

    /// <summary>
    /// The bound of Next is exclusive, so maxValue - 1 is the highest result a real draw could
    /// give.
    /// </summary>
    sealed class TopRoll : Random
    {
        public override int Next(int maxValue) => maxValue - 1;
    }
}
