/*
 * Decides which items of the bag can be composed, without changing any of them. Accepts holds the
 * rule for one main item and one material, and ComposesInThrees tells whether two materials are
 * needed or one. The checks apply these rules to _dataDic, which the rest of the class fills.
 */
using static Ombrel.Data.Enums;

namespace Ombrel.Game;

partial class EquipmentDataMgr
{
    /// <summary>Whether the second item may be fed to the first.</summary>
    public bool IsCheckCompose(int mainOnlyId, int checkOnlyId) =>
        _dataDic.TryGetValue(mainOnlyId, out var main)
        && _dataDic.TryGetValue(checkOnlyId, out var material)
        && Accepts(main.Info, material.Info);

    /// <summary>Whether the bag holds enough material to compose the item.</summary>
    public bool IsCheckEquipmentCompose(int onlyIndex)
    {
        if (_dataDic.GetValueOrDefault(onlyIndex)?.Info is not { } main)
            return false;
        var materials = _dataDic.Values.Where(other => other.id != onlyIndex && Accepts(main, other.Info));
        // Skipping one match makes Any ask for a second: up to Blue two materials are needed
        // beside the main item, above it one.
        return materials.Skip(ComposesInThrees(main) ? 1 : 0).Any();
    }

    public bool IsCheckCompose() => _dataDic.Keys.Any(IsCheckEquipmentCompose);

    /// <summary>
    /// Three pieces of one table row make a full set, the main item and its two materials.
    /// </summary>
    public bool IsCheckFastCompose() =>
        _dataDic
            .Values.Where(item => ComposesInThrees(item.Info))
            .CountBy(item => item.equipmentIndex)
            .Any(kind => kind.Value >= 3);

    static bool ComposesInThrees(EquipmentInfo row) => row.quality <= EquipmentQuality.Blue;

    static bool Accepts(EquipmentInfo main, EquipmentInfo material)
    {
        bool isSame = material.equipmentId == main.equipmentId;
        bool isPeer = material.quality == main.quality && material.type == main.type;
        // A Purple at step 1 takes any Purple of its type at step 1, but at step 2 it needs its
        // own equipmentId. Orange up to step 2 takes an Orange of its type at step 0. Combinations
        // not listed accept nothing.
        return (main.quality, main.qualityLevel) switch
        {
            (EquipmentQuality.White or EquipmentQuality.Green or EquipmentQuality.Blue, _) => isSame,
            (EquipmentQuality.Purple, 0 or 1) => isPeer && material.qualityLevel == main.qualityLevel,
            (EquipmentQuality.Purple, 2) or (EquipmentQuality.Orange, 3) => isSame,
            (EquipmentQuality.Orange, <= 2) or (EquipmentQuality.Red, <= 3) => isPeer && material.qualityLevel == 0,
            _ => false,
        };
    }
}
