namespace Ombrel.Game;

/// <summary>An experience gem. When the hero comes near, it hops away and then flies in.</summary>
/// <param name="num">The experience that it gives.</param>
public sealed class ExperiencePropTrigger(int num) : Component
{
    const float HopDistance = 10;
    const float HopTime = 0.25f; // seconds

    public int m_ItemId;

    /// <summary>It has been collected and is on its way.</summary>
    public bool isTrigger;
    public bool isDie;

    /// <summary>Where it lies, or where its hop began.</summary>
    Vector3 restPos;
    Vector3 outsidePos;
    float hopAge;
    Flight flight;

    public void InitData(int itemId) =>
        (m_ItemId, restPos, isTrigger, isDie, flight) = (itemId, Transform.Position, false, false, new());

    /// <summary>A gem that is already flying hops away again.</summary>
    public void Collect(Vector3 hero)
    {
        (isTrigger, hopAge, restPos) = (true, 0, Transform.Position);
        outsidePos = restPos + (restPos - hero).Normalized().Flat() * HopDistance;
    }

    /// <summary>Takes it away without giving its experience.</summary>
    public void Hide()
    {
        isDie = true;
        PoolManager.Instance.RecycleObject(Object);
    }

    /// <summary>One frame; true when it has reached the hero.</summary>
    internal bool Step(Vector3 hero, float collectRadius, float delta)
    {
        if (!isTrigger)
        {
            if (Vector3.DistanceSquared(restPos, hero) <= collectRadius * collectRadius)
                Collect(hero);
        }
        else if (hopAge < HopTime)
            Transform.Position = Vector3.Lerp(restPos, outsidePos, Ease.OutQuad.At((hopAge += delta) / HopTime));
        else if (flight.Step(Transform, hero, delta))
        {
            Player.Instance.AddExperienceValue(num);
            Hide();
        }
        return isDie;
    }
}
