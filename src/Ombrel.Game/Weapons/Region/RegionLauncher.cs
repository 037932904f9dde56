namespace Ombrel.Game;

/// <summary>Keeps an aura up around the hero.</summary>
public sealed class RegionLauncher : AbstractLauncher
{
    Region? aura;

    /// <summary>The aura that is up is the evolved one.</summary>
    bool isLastSkill;

    public override void InitData()
    {
        TakeDown();
        OnRefresh();
    }

    public override void OnRefresh()
    {
        base.OnRefresh();
        if (IsEvolved && !isLastSkill)
            TakeDown();
        (aura ??= GenerateRegion()).SetInfo(info);
    }

    Region GenerateRegion()
    {
        isLastSkill = IsEvolved;
        var region = Spawn<Region>(Transform.Position);
        region.Object.SetParent(Object, keepWorld: true);
        PlayClip();
        return region;
    }

    void TakeDown()
    {
        if (aura.Exists())
            aura.Vanish();
        aura = null;
    }
}
