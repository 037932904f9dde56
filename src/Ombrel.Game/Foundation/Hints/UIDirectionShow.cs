namespace Ombrel.Game;

/// <summary>Hides its object when the player presses anywhere outside it.</summary>
public sealed class UIDirectionShow : Component
{
    protected override void OnFrame()
    {
        if (Pointer.Pressed && Canvas.HitTest(Pointer.Position, within: Object) is null)
            Object.Active = false;
    }
}
