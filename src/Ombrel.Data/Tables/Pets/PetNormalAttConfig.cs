namespace Ombrel.Data;

/// <summary>The ranges of a pet's normal attributes.</summary>
public sealed class PetNormalAttConfig() : KeyedConfig<PetNormalAttInfo>(row => new(row), info => info.index)
{
    const int Steps = 1 << 24;

    public PetNormalAttInfo? GetInfoByQua(int typeId) => Rows.FirstOrDefault(info => info.type == typeId);

    /// <summary>Draws a value for each of the first <paramref name="num"/> attributes.</summary>
    public List<(int type, float value)> RandomAttribute(int num, Enums.PetQuality qua, Random random)
    {
        // Both ends of the range can come up.
        float Draw(List<float> range) => float.Lerp(range[0], range[1], random.Next(Steps + 1) / (float)Steps);
        return [.. lists.Take(num).Select(info => (info.type, Draw(info.Range(qua))))];
    }
}

public sealed class PetNormalAttInfo(SheetRow row = default)
{
    public int index = row.Int();

    /// <summary>101 attack, 102 hit points, 103 damage reduction.</summary>
    public int type = row.Int();

    public string mes = row.Note();
    public int mesId = row.OptionalId(RefersTo.Text);
    public List<float> whiteClampList = row.Floats();
    public List<float> greenClampList = row.Floats();
    public List<float> blueClampList = row.Floats();
    public List<float> purpleClampList = row.Floats();
    public List<float> orangeClampList = row.Floats();
    public List<float> redClampList = row.Floats();

    /// <summary>Minimum and maximum for a pet of the quality.</summary>
    public List<float> Range(Enums.PetQuality quality) =>
        quality switch
        {
            Enums.PetQuality.White => whiteClampList,
            Enums.PetQuality.Green => greenClampList,
            Enums.PetQuality.Blue => blueClampList,
            Enums.PetQuality.Purple => purpleClampList,
            Enums.PetQuality.Orange => orangeClampList,
            Enums.PetQuality.Red => redClampList,
            _ => [0, 0],
        };
}
