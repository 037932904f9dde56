using Ombrel.Server;

namespace Ombrel.Dev;

/// <summary>About what a campaign's player owns on reaching a stage, for trying a fight without all before it.</summary>
public static class Outfit
{
    /// <summary>Stages from one quality of equipment to the next, up to blue.</summary>
    const int StagesPerQuality = 2;

    public static int LevelAt(int stage) => 1 + (stage - 1) * 2 / 3;

    /// <param name="seed">Decides which weapon and which other pieces are worn.</param>
    public static void Give(AccountEditor account, int stage, int seed = 0)
    {
        var tables = ConfigTables.Packaged();
        var level = LevelAt(stage);
        account.ReachRoleLevel(level);
        if (stage == 1)
            return;
        foreach (var talent in tables._talentConfig.Rows.Where(talent => talent.levelLimit <= level))
            account.Account.Talents.Add(talent.index);

        var quality = Math.Min(1 + stage / StagesPerQuality, (int)Enums.EquipmentQuality.Blue);
        var pieces = tables._equipmentConfig.Rows.Where(row => row.qualityIndex == quality);
        foreach (var slot in pieces.GroupBy(row => row.type).Take(stage == 2 ? 1 : stage + 1))
            account.GiveEquipment(
                slot.ElementAt(seed % slot.Count()).equipmentId,
                Math.Min(stage - 1, slot.First().maxLevel),
                worn: true
            );
    }
}
