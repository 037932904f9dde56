namespace Ombrel.Engine;

/// <summary>Tells when the <see cref="Drawable"/> on its object comes into the camera's view or leaves it, window or no window.</summary>
public class VisibilityWatch : Component
{
    Drawable? watched;

    public bool IsVisible { get; private set; }

    public Signal<bool> Changed { get; } = new();

    protected override void OnLateFrame()
    {
        watched ??= Object.Get<Drawable>();
        var visible =
            watched.IsRunning
            && Registry.Find<Camera>() is { IsRunning: true } camera
            && watched.IsSeenFrom(camera.Viewpoint);
        if (visible != IsVisible)
            Changed.Raise(IsVisible = visible);
    }

    protected override void OnDisable() => IsVisible = false;
}
