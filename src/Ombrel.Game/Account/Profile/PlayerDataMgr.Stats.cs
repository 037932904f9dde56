/*
 * Works out the player's attack and hit points from base values, owned talents, worn equipment and
 * pets. GetPlayerPower and GetPlayerHp pass base plus talents to WithEquipment, which adds the
 * items and then the perks. The pet bonus comes after that, so no percentage applies to it.
 * Nothing is cached: each call reads the current talents and equipment.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class PlayerDataMgr
{
    /// <summary>The main talent that strengthens the percentage perks of equipment, and by how much.</summary>
    const int EquipmentMasteryTalent = 110;
    const float EquipmentMasteryFactor = 1.05f;

    int baseAttack = 10;
    int baseHp = 100;
    float baseSpeed = 30;

    public static int playerBaseAttack => Instance.baseAttack;
    public static int playerBaseHp => Instance.baseHp;
    public static float playerBaseSpeed => Instance.baseSpeed;

    public void SetPlayerBaseInfo()
    {
        // The pattern needs at least three values; a null or shorter list leaves the present base
        // values in place.
        if (Tables.GetCommonParam().playerBaseData is [var attack, var hp, var speed, ..])
            (baseAttack, baseHp, baseSpeed) = (attack, hp, speed);
    }

    public void SetPlayerBaseInfo_Test(int hp, int attack)
    {
        if (CommonParam.isOpenTest)
            (baseHp, baseAttack) = (hp, attack);
    }

    public float GetBaseSpeed() => baseSpeed;

    public int GetPlayerPower() =>
        WithEquipment(baseAttack + GetTanlentAddValue(PlayerAttributeType.Power), EntryType.AddPower)
        + PetDataMgr.Instance.PetPowerAdd();

    public int GetPlayerHp() =>
        WithEquipment(baseHp + GetTanlentAddValue(PlayerAttributeType.Hp), EntryType.AddHp)
        + PetDataMgr.Instance.PetHpAdd();

    /// <summary>Reports attack and hit points when they reach a new high.</summary>
    public void PowerAndHpTAStatistics()
    {
        ReportHigh("power_max", GetPlayerPower(), ref Saved.roleMaxPower);
        ReportHigh("hp_max", GetPlayerHp(), ref Saved.roleMaxHp);

        static void ReportHigh(string property, int value, ref int high)
        {
            // Equalling the record reports nothing. The ref points at the saved field itself, so
            // the new high must be set before SaveData.
            if (value <= high)
                return;
            high = value;
            Saved.SaveData();
            SetUserProperty(property, value);
        }
    }

    /// <summary>Adds the worn items that serve the stat, then their percentage perks on the whole sum.</summary>
    int WithEquipment(int sum, EntryType stat)
    {
        int percent = 0;
        foreach (var item in EquipmentDataMgr.Instance.GetOnWearEquipmentList())
        {
            var row = item.Info;
            if (StatOf(row.type) != stat)
                continue;
            // Level 1 gives the base value alone: base 20 and step 5 make 30 at level 3.
            sum += row.baseValue + row.upValue * (item.level - 1);
            foreach (int entryId in row.entryList)
                if (Tables._entryConfig.GetInfo(entryId) is { } entry && entry.type == stat)
                    percent += entry.value;
        }
        float mastery = GetMainTalentTypeList().Contains(EquipmentMasteryTalent) ? EquipmentMasteryFactor : 1;
        // Mastery raises the percentage, not the sum. With sum 200 and perks of 10 percent, the
        // result is 220 without the talent and 221 with it.
        return sum + (int)MathF.Round(sum * percent * 0.01f * mastery);
    }

    /// <summary>
    /// Every slot other than these three counts towards hit points.
    /// </summary>
    static EntryType StatOf(EquipmentType slot) =>
        slot is EquipmentType.Weapon or EquipmentType.Necklace or EquipmentType.Glove
            ? EntryType.AddPower
            : EntryType.AddHp;
}
