namespace Ombrel.Game;

/// <summary>A rectangle of ground to pick points from.</summary>
public sealed class MoveArea : Component
{
    public Vector3 center;
    public Vector3 size;

    public Vector3 RandomPosition() =>
        (center + size * new Vector3(Dice.Range(-0.5f, 0.5f), 0, Dice.Range(-0.5f, 0.5f))).Flat();
}
