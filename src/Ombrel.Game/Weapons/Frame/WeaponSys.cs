namespace Ombrel.Game;

/// <summary>The hero's weapon holder. It wakes a launcher at its weapon's first level and keeps it up to date.</summary>
public sealed class WeaponSys(IReadOnlyList<AbstractLauncher> launchers) : Component
{
    public readonly IReadOnlyList<AbstractLauncher> listLauncher = launchers;

    readonly Dictionary<Enums.WeaponType, AbstractLauncher> _dicAllLauncher = [];
    readonly OrderedDictionary<Enums.WeaponType, AbstractLauncher> _dicHasLauncher = [];

    public static WeaponSys Instance => Registry.Require<WeaponSys>();

    /// <summary>The holder with every launcher asleep. It belongs at the hero's feet and turns with the hero.</summary>
    public static SceneObject Build()
    {
        var launchers = Armoury.Launchers();
        return new SceneObject("Weapons", [.. launchers.Select(launcher => launcher.Object)]).With(
            new WeaponSys(launchers)
        );
    }

    /// <summary>Puts every launcher to sleep.</summary>
    public void InitData()
    {
        foreach (var launcher in listLauncher)
        {
            launcher.Object.Active = false;
            _dicAllLauncher.TryAdd(launcher.type, launcher);
        }
        _dicHasLauncher.Clear();
    }

    public void WakeLauncher(Enums.WeaponType _type)
    {
        var launcher = _dicAllLauncher[_type];
        if (!_dicHasLauncher.TryAdd(_type, launcher))
            return;
        launcher.Object.Active = true;
        launcher.InitData();
    }

    public void LevelUpLauncher(Enums.WeaponType _type)
    {
        WakeLauncher(_type);
        _dicHasLauncher[_type].LevelUp();
    }

    public void RefreshLauncher(Enums.AttributeType type)
    {
        foreach (var (_, launcher) in _dicHasLauncher)
            launcher.OnRefresh();
    }

    protected override void OnWake() => Registry.Publish(this);

    protected override void OnEnable()
    {
        Listen(WeaponSkillManager.Instance.OnLevelUpWeaponAction, LevelUpLauncher);
        Listen(AttributeSkillMgr.Instance.OnLevelUpAttributeAction, RefreshLauncher);
    }
}
