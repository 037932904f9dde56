namespace Ombrel.Data;

/// <summary>What it costs to raise a piece from each level to the next.</summary>
public sealed class EquipmentGradeConfig() : KeyedConfig<EquipmentGradeInfo>(row => new(row), info => info.index);

public sealed class EquipmentGradeInfo(SheetRow row = default)
{
    public int index = row.Int();
    public int drawingNum = row.Int();
    public int goldNum = row.Int();
}
