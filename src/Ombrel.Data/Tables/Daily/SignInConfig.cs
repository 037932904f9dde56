namespace Ombrel.Data;

/// <summary>The sign-in reward of each day.</summary>
public sealed class SignInConfig() : KeyedConfig<SignInInfo>(row => new(row), info => info.id);

public sealed class SignInInfo(SheetRow row = default)
{
    public int id = row.Int();
    public List<AwardClassInfo> awardList = row.Awards();
}
