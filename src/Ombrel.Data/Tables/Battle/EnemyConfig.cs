namespace Ombrel.Data;

/// <summary>The enemy kinds.</summary>
public sealed class EnemyConfig() : KeyedConfig<EnemyInfo>(row => new(row), info => info.index);

public sealed class EnemyInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>Name of the enemy's template.</summary>
    public string name = row.Template();

    public Enums.EnemyType type = row.Code<Enums.EnemyType>();
    public float speed = row.Float();
    public int hp = row.Int();
    public int power = row.Int();

    /// <summary>Drop tables rolled at death, in order.</summary>
    public List<int> dropList = row.Ids(RefersTo.DropTable, "/");
}
