namespace Ombrel.Data;

/// <summary>The special attributes that a pet can carry.</summary>
public sealed class PetSpecialAttConfig() : KeyedConfig<PetSpecialAttInfo>(row => new(row), info => info.index)
{
    public int GetMaxIndex() => Count;
}

public sealed class PetSpecialAttInfo(SheetRow row = default)
{
    public int index = row.Int();
    public Enums.PetAddAttributeType type = row.Code<Enums.PetAddAttributeType>();
    public Enums.PetQuality qua = row.Code<Enums.PetQuality>();
    public string mes = row.Note();
    public int mesId = row.TextId();
    public float value = row.Float();

    /// <summary>Psionic needed before the attribute works.</summary>
    public int psionic_limit = row.Int();
}
