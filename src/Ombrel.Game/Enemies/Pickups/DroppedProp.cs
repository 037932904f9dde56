namespace Ombrel.Game;

/// <summary>A pickup or a bag: it pops out of the ground, lands, and once collected flies to the hero.</summary>
public abstract class DroppedProp : Component
{
    const float HopHeight = 2;
    const float HopTime = 0.3f; // seconds
    const float StartScale = 0.5f;

    public int propItemId;

    /// <summary>It has been collected and is on its way.</summary>
    public bool isTrigger;

    /// <summary>It has landed and not yet reached the hero.</summary>
    public bool isDown;

    Flight flight;

    public virtual void InitData(int itemId)
    {
        (propItemId, isTrigger, isDown, flight) = (itemId, false, false, new());
        var ground = Transform.Position;
        Tween
            .Along(Transform, [ground + new Vector3(0, HopHeight, 0), ground], HopTime, PathShape.CatmullRom)
            .Eased(Ease.InCubic)
            .WhenDone(() => isDown = true);
        Transform.SetScale(StartScale);
        Tween.Scale(Transform, 1, HopTime);
    }

    public void Collect() => isTrigger = true;

    /// <summary>One frame of its flight; true in the one in which it arrives.</summary>
    protected bool Fly()
    {
        if (!isDown || !isTrigger || !flight.Step(Transform, Player.Instance.Transform.Position, Clock.Delta))
            return false;
        isDown = false;
        return true;
    }
}
