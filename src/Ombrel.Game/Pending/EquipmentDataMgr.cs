/*
 * Reports the highest equipment quality level and level, 0 whether worn is true or false.
 */
namespace Ombrel.Game;

public sealed class EquipmentDataMgr
{
    public static EquipmentDataMgr Instance => Registry.Get<EquipmentDataMgr>();

    public int GetMaxEquipmentQualityLevel(bool worn) => 0;

    public int GetMaxEquipmentLevel(bool worn) => 0;
}
