/*
 * Covers what the account owns, equipment, drawings and pets, and the checks built on it:
 * composing, wearing, red points, free cells and the fighting pet's bonuses. Equipment tests
 * mostly start with Own, which fills the config table before the bag because the checks look up
 * slot and quality there. Items then go by their bag id, not their config id. Pet tests load a
 * server reply first and then change it step by step, so the order of calls within a test matters.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game.Tests;

public class BagTests : AccountTest
{
    /// <summary>An id here is four digits: slot, body, quality and step.</summary>
    static void Own(params int[] ids)
    {
        // For example, 1142 becomes type 101, quality 4, qualityLevel 2 and qualityIndex 42. The
        // body digit gets no field of its own; it only makes the equipmentId differ.
        Fill(
            Tables._equipmentConfig,
            ids.Select(id => new EquipmentInfo
            {
                equipmentId = id,
                type = (EquipmentType)(100 + id / 1000),
                quality = (EquipmentQuality)(id / 10 % 10),
                qualityLevel = id % 10,
                qualityIndex = id % 100,
            })
        );
        // FreshId lets the bag choose the id. In an empty bag that gives 1, 2, 3 in the order of
        // the arguments, and the tests rely on these numbers.
        foreach (int id in ids)
            Bag.AddEquipment(id, 1, false, EquipmentDataMgr.FreshId);
    }

    /// <summary>
    /// Read the rows by quality and step. At quality 1 the item needs two more of its own id. 1141
    /// accepts another body of the same slot, quality and step, but neither step 0 nor another
    /// slot. 1142 wants its own id. 1152 takes a step 0 item of the same slot and quality whatever
    /// its body, but not its own twin, while 1153 does take its twin. 1163 again takes step 0, and
    /// 1164 finds nothing that fits.
    /// </summary>
    [Theory]
    [InlineData(false, 1110, 1110)]
    [InlineData(true, 1110, 1110, 1110)]
    [InlineData(false, 1130, 1130, 1230)]
    [InlineData(true, 1141, 1241)]
    [InlineData(false, 1141, 1140, 2141)]
    [InlineData(false, 1142, 1242)]
    [InlineData(true, 1142, 1142)]
    [InlineData(true, 1152, 1250)]
    [InlineData(false, 1152, 1152)]
    [InlineData(true, 1153, 1153)]
    [InlineData(true, 1163, 1260)]
    [InlineData(false, 1164, 1164, 1160)]
    public void The_first_item_composes_only_with_fitting_material(bool expected, params int[] bag)
    {
        Own(bag);

        Assert.Equal(expected, Bag.IsCheckEquipmentCompose(1));
    }

    [Fact]
    public void A_slot_holds_one_item_and_a_better_one_lights_the_red_point()
    {
        // The bag ids are 1 and 2 for the two items of slot 2, and 3 for the item of slot 6.
        Own(2110, 2120, 6110);
        Bag.OnWearUp(1);
        Bag.OnWearUp(3);
        Assert.True(Bag.IsCheckRedPoint());

        Bag.OnWearUp(2);

        // The list has one place per slot and holds bag ids, with 0 for an empty slot. Item 2 has
        // pushed out item 1, and the worse item left in the bag no longer lights the point.
        Assert.Equal([0, 2, 0, 0, 0, 3], Bag.GetOnWearIdList());
        Assert.False(Bag.IsCheckRedPoint());
    }

    [Fact]
    public void Rewarded_items_fill_the_gaps_in_the_ids()
    {
        foreach (int id in (int[])[1, 2, 4])
            Bag.AddEquipment(1010101, 5, false, id);

        Rewards.Grant([new(1010101, number: 2)], "");

        // The first new item takes the gap at 3 and the second goes on at 5. Keys come in the
        // order of adding, which is why 3 stands after 4.
        Assert.Equal([1, 2, 4, 3, 5], Bag.GetEquipmentDic().Keys);
    }

    [Fact]
    public void A_bag_with_repeated_ids_keeps_the_last_at_sign_in_and_the_first_from_the_list()
    {
        Own(1110, 1120);
        EquipmentDataMgr.EquipmentData Piece(int config, int level) =>
            new()
            {
                equipmentIndex = config,
                level = level,
                id = 7,
            };

        // Both pieces carry id 7. This overload lets a later piece overwrite an earlier one, while
        // the text overload below keeps the earlier one.
        Bag.LoadingData([Piece(1110, 2), Piece(1120, 9)], []);
        Assert.Equal((1120, 9), (Bag.GetEquipmentData(7)!.equipmentIndex, Bag.GetEquipmentData(7)!.level));

        Bag.LoadingData(
            """
            {"equipmentList":[{"id":7,"equipmentId":1110,"lv":2,"isWear":"false"},
                              {"id":7,"equipmentId":1120,"lv":9,"isWear":"true"}]}
            """
        );
        // Level 2 also shows that the list replaced the old content, since id 7 stood at level 9
        // before.
        Assert.Equal([7], Bag.GetEquipmentDic().Keys);
        Assert.Equal(
            (1110, 2, false),
            (Bag.GetEquipmentData(7)!.equipmentIndex, Bag.GetEquipmentData(7)!.level, Bag.GetEquipmentData(7)!.isWear)
        );
    }

    [Fact]
    public void Taking_off_what_is_not_worn_writes_nothing_and_coupons_stop_at_none()
    {
        Own(2110, 2120);
        Bag.OnWearUp(1);
        Bag.OnWearUp(2);
        Assert.Equal([0, 2, 0, 0, 0, 0], Bag.GetOnWearIdList());
        var written = Saved.equipmentData;
        // Blanked so that any write by OnWearDown would show. Item 1 came off when item 2 took its
        // slot.
        Saved.equipmentData = "";

        Bag.OnWearDown(1);
        Assert.Equal("", Saved.equipmentData);
        // Each entry reads config id, level, worn flag and bag id.
        Assert.Equal("2110,1,0,1;2120,1,1,2;", written);

        var analytics = RecordAnalytics();
        Bag.AddDrawing(EquipmentType.Glove, 3, "a");
        Bag.AddDrawing(EquipmentType.Glove, -5, "b");
        Assert.Equal(0, Bag.GetDrawingNumber(EquipmentType.Glove));
        // 3 - 5 stops at 0, yet the report carries the full change of -5 beside the resulting
        // count.
        Assert.Contains("scroll_change 103 -5 0 b", analytics);
    }

    /// <summary>
    /// Three equal items are enough even with a stray 1120 among them, but three of quality 4 are
    /// refused.
    /// </summary>
    [Theory]
    [InlineData(false, 1110, 1110)]
    [InlineData(true, 1110, 1120, 1110, 1110)]
    [InlineData(false, 1140, 1140, 1140)]
    public void A_fast_compose_needs_three_of_a_kind_below_purple(bool expected, params int[] bag)
    {
        Own(bag);

        Assert.Equal(expected, Bag.IsCheckFastCompose());
    }

    [Fact]
    public void Rewarded_pets_take_cells_until_the_bag_comes_and_cells_open_one_at_a_time()
    {
        Pets.LoadingPetData(
            """
            {"currentPet":0, "petCoin":5, "packageCellNum":30, "petBagList":[
              {"id":4, "petId":20001, "lv":1, "curPetCoin":0, "isLock":0, "quality":1, "psionic":0,
               "lowAttrs":[], "specialAttrs":[], "skills":[], "lowAttrsNum":0, "specialAttrsNum":0, "skillNum":0}]}
            """
        );
        // 30 cells less one loaded pet and two rewarded ones leave 27, although no new pet list
        // has been loaded since the reward.
        Rewards.Grant([new(20001, number: 1), new(20002, number: 1)], "");
        Assert.Equal(27, Pets.ResidueCellNum());

        // Only the cell right after the last open one can be opened: 32 is ignored at 30 cells, 31
        // is accepted.
        Pets.LockedCell(32);
        Assert.Equal(30, Pets.GetPetCellNum);
        Pets.LockedCell(31);
        Assert.Equal(31, Pets.GetPetCellNum);

        Pets.FightUp(4);
        // Pet 9 is not the one fighting, so pet 4 stays. Taking pet 4 down twice must still leave
        // 0.
        Pets.FightDown(9);
        Assert.Equal(4, Pets.GetCurFightPetId);
        Pets.FightDown(4);
        Pets.FightDown(4);
        Assert.Equal(0, Pets.GetCurFightPetId);

        Pets.AddPetPiece(-8);
        Assert.Equal(0, Pets.GetPetPieceNum);
    }

    [Fact]
    public void The_fighting_pet_gives_what_its_level_and_psionic_value_have_opened()
    {
        Fill(Tables._petConfig, new PetInfo { petId = 20001, quality = PetQuality.Blue });
        // Each number is the level that opens the skill at the same position: level 4 opens only
        // skill 11, level 5 also 12.
        Fill(Tables._petLevelConfig, new PetLevelInfo { type = PetQuality.Blue, skillLockList = [1, 5, 10] });
        Fill(
            Tables._petSpecialAttConfig,
            new()
            {
                index = 1,
                type = PetAddAttributeType.Critical,
                value = 9,
                psionic_limit = 14,
            },
            new()
            {
                index = 2,
                type = PetAddAttributeType.Critical,
                value = 4,
                psionic_limit = 10,
            }
        );
        Pets.LoadingPetData(
            """
            {"currentPet":3, "petCoin":0, "packageCellNum":30, "petBagList":[
              {"id":3, "petId":20001, "lv":4, "curPetCoin":0, "isLock":1, "quality":3, "psionic":12,
               "lowAttrs":[{"attrId":1,"value":6.5}, {"attrId":2,"value":29.6}, {"attrId":3,"value":0.6}],
               "specialAttrs":[{"attrId":1}, {"attrId":2}], "skills":[11,12,13],
               "lowAttrsNum":3, "specialAttrsNum":2, "skillNum":3}]}
            """
        );
        // The figures fit level 4 as follows: 6.5 rounds to 6 and 29.6 to 30 before the
        // multiplication, giving 24 and 120, while 0.6 * 4 = 2.4 is rounded only afterwards to 2.
        // With psionic 12 the row with limit 10 gives 4 and the one with limit 14 gives nothing.
        Assert.Equal((24, 120, 2), (Pets.PetPowerAdd(), Pets.PetHpAdd(), Pets.PetReductionAdd()));
        Assert.Equal([11], Pets.GetFightingPetSkillList());
        Assert.Equal(4, Pets.GetFightingPetSpecialAttribute(PetAddAttributeType.Critical));

        Pets.LevelUp(3, lv: 5, nowPiece: 0);
        Assert.Equal([11, 12], Pets.GetFightingPetSkillList());
        // Levelling up has opened the row with limit 14 too. The answer is its 9 alone, not the
        // sum of 13.
        Assert.Equal(9, Pets.GetFightingPetSpecialAttribute(PetAddAttributeType.Critical));

        // Decomposing the fighting pet ends its bonuses as well, here even with isLock at 1.
        Pets.Decompose([3]);
        Assert.Equal(0, Pets.PetPowerAdd());
    }
}
