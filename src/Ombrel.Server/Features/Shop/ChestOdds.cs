namespace Ombrel.Server;

/// <summary>What each position in a list of shown odds can give. The content check makes sure that none is empty.</summary>
public static class ChestOdds
{
    public const int PetChest = 40401;

    /// <summary>The position in an equipment chest's odds that stands for super pieces of the step below it.</summary>
    public const int SuperPosition = 4;

    const int BossWarning = 2;

    public static List<int> Pool(ConfigTables tables, int boxId, int position) =>
        boxId == PetChest
            ? tables._petConfig.GetInfoList(Enums.PetQuality.White + position)
            : tables._equipmentConfig.GetInfoList(Math.Min(position + 1, SuperPosition), position == SuperPosition);

    public static List<int> TimeBoxPieces(ConfigTables tables, int position) =>
        tables
            ._equipmentConfig.GetInfoList(Enums.EquipmentQuality.White + position)
            .FindAll(id => !tables._equipmentConfig[id].isSuperEquipment);

    public static List<int> TimeBoxPets(ConfigTables tables, int position) =>
        tables._petConfig.GetInfoList(Enums.PetQuality.Green + position);

    /// <summary>A box stage drops one chest for each.</summary>
    public static int BossWaves(ConfigTables tables, StageInfo stage) =>
        tables._waveEnemyConfig.Rows.Count(wave =>
            wave.id >= stage.startWaveId && wave.id <= stage.endWaveId && wave.warningId == BossWarning
        );
}
