using static Ombrel.Data.Enums;
using static Ombrel.Game.Catalogue;

namespace Ombrel.Game;

/// <summary>What stands for a slot of a gear set: the player's own piece of that slot and quality, or the
/// slot's first piece of that quality to show what is still missing.</summary>
public static class SetPieces
{
    public readonly record struct Piece(int EquipmentId, bool IsOwned);

    /// <returns>The owned piece of the highest step and level, worn or in the bag; or, when none is owned, the
    /// plainest piece of the slot and quality; or null when the table has none.</returns>
    public static Piece? For(EquipmentType slot, EquipmentQuality quality)
    {
        var owned = EquipmentDataMgr
            .Instance.GetEquipmentDic()
            .Values.Where(item => item.Info.type == slot && item.Info.quality == quality)
            .OrderByDescending(item => item.Info.qualityLevel)
            .ThenByDescending(item => item.level)
            .FirstOrDefault();
        if (owned is not null)
            return new(owned.equipmentIndex, true);
        var plainest = Tables
            ._equipmentConfig.Rows.Where(info => info.type == slot && info.quality == quality)
            .OrderBy(info => info.isSuperEquipment)
            .ThenBy(info => info.qualityLevel)
            .ThenBy(info => info.bodyIndex)
            .FirstOrDefault();
        return plainest is null ? null : new(plainest.equipmentId, false);
    }
}
