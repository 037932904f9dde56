namespace Ombrel.Game;

/// <summary>A loot bag. Its contents count from the moment it drops; its flight to the hero is only for show.</summary>
public sealed class Prop_OtherDrop : DroppedProp
{
    public override void InitData(int itemId)
    {
        base.InitData(itemId);
        Collect();
        foreach (var item in ProbabilityDropMgr.Instance.GetPropItemByProbabilityId(itemId))
            GameInsideData.Instance.AddPropItem(item);
    }

    protected override void OnFrame()
    {
        if (GameManager.IsPlaying && Fly())
            EnemyDropSpawner.Instance.RemoveDrop(this);
    }
}
