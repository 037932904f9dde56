namespace Ombrel.Game;

/// <summary>Lobs its object along a curve in its parent's space.</summary>
public sealed class ParabolaMove : Component
{
    const float FlightTime = 1;

    public void InitData(Vector3 startPos, Vector3 heighPos, Vector3 targetPos, Action? cb)
    {
        Transform.LocalPosition = startPos;
        Tween
            .Along(Transform, [heighPos, targetPos], FlightTime, PathShape.CatmullRom, local: true)
            .Eased(Ease.InCubic)
            .WhenDone(cb);
    }
}
