namespace Ombrel.Game;

/// <summary>A shower of meteorites around the place where the hero picked it up.</summary>
public sealed class Prop_Meteorite(Template smallMeteoritePrefab) : Component
{
    const float radius = 60;
    const float intervalTime = 0.2f; // seconds between meteorites
    const float Duration = 6; // seconds
    const float StartHeight = 100;

    /// <summary>The yaw at which each quarter begins. They take turns, so that the shower falls evenly.</summary>
    static readonly float[] Quarters = [-180, 90, 0, -90];

    public static readonly Template Template = new(
        "meteorite-shower",
        () =>
            new SceneObject("")
                .With(new Prop_Meteorite(MeteoriteBullet.Template))
                .With(new DieTimer { isHide = true, dieTime = Duration })
    );

    float cd;
    int quadrantIndex;

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || (cd += Clock.Delta) < intervalTime)
            return;
        var step = FightField.Towards(Quarters[quadrantIndex] + Dice.Range(0f, 90f), Dice.Range(0, radius));
        PoolManager
            .Instance.Place(smallMeteoritePrefab, (Transform.Position + step).WithY(StartHeight))
            .Get<MeteoriteBullet>()
            .InitData();
        (cd, quadrantIndex) = (0, (quadrantIndex + 1) % Quarters.Length);
    }
}
