using static Ombrel.Data.Enums;

namespace Ombrel.Game;

/// <summary>What the screens work out from a row of the equipment table.</summary>
static class EquipmentRows
{
    extension(EquipmentInfo row)
    {
        /// <summary>Weapons, necklaces and gloves raise attack; the rest raise health.</summary>
        public bool RaisesAttack => row.type <= EquipmentType.Glove;

        /// <summary>The end of a piece's path.</summary>
        public bool IsFinal => row is { quality: EquipmentQuality.Red, qualityLevel: >= 4 };

        public string QualityTitle => EquipmentDataMgr.Instance.GetEquipmentTitleName(row.quality, row.qualityLevel);

        public int ValueAt(int level) => row.baseValue + row.upValue * (level - 1);

        /// <summary>The entry that this row has and an earlier one of its path lacks.</summary>
        public int? EntryGainedOver(EquipmentInfo earlier) =>
            row.entryList.Count > earlier.entryList.Count ? row.entryList[^1] : null;
    }

    /// <summary>Sort mode 1 goes by quality first, 2 by slot and 3 by level.</summary>
    public static IEnumerable<EquipmentDataMgr.EquipmentData> Sorted(
        this IEnumerable<EquipmentDataMgr.EquipmentData> pieces,
        int sortId = 1
    ) =>
        pieces.OrderBy(piece =>
        {
            var row = piece.Info;
            var (quality, slot, level) = (-row.qualityIndex, (int)row.type, -piece.level);
            return sortId switch
            {
                1 => (quality, slot, level, row.bodyIndex),
                2 => (slot, quality, level, row.bodyIndex),
                3 => (level, quality, slot, row.bodyIndex),
                _ => default,
            };
        });
}
