/*
 * Keeps the box-opening rewards, keyed by f_index.
 */
namespace Ombrel.Data;

/// <summary>Rewards for opening surprise boxes.</summary>
public sealed class OpenRewardConfig() : KeyedConfig<OpenRewardInfo>(row => new(row), info => info.f_index)
{
    public int GetGiftNum() => Count;
}

public sealed class OpenRewardInfo(SheetRow row = default)
{
    public int f_index = row.Int();
    public float f_value = row.Float();
    /// <summary>
    /// Splits the cell at commas before parsing. A default row skips the parser and takes the blank
    /// object, so the field is not null there.
    /// </summary>
    public OpenRewardHave openRewardHave = row.Read(
        cell => OpenRewardHave.Parse(Common.ParseCommaStringToString(cell, ',')),
        new()
    );
}
