namespace Ombrel.Data;

/// <summary>The piggy bank's tiers, in diamonds.</summary>
public sealed class PiggyBankConfig() : KeyedConfig<PiggyBankInfo>(row => new(row), info => info.id)
{
    const int FirstPayId = 401;
    const int LastPayId = 499;

    /// <summary>An unknown id gives the first tier.</summary>
    public override PiggyBankInfo? GetInfo(int sId) => base.GetInfo(sId) ?? lists.FirstOrDefault();

    public int MaxPayId() => Keys.Append(FirstPayId).Max();

    public int MinPayId() => Keys.Append(LastPayId).Min();
}

public sealed class PiggyBankInfo(SheetRow row = default)
{
    public int id = row.Id(RefersTo.Product);
    public int initialValue = row.Int();
    public int targetValue = row.Int();

    /// <summary>Added per whole minute of fighting.</summary>
    public int addValue = row.Int();
}
