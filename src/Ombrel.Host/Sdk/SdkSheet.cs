namespace Ombrel.Host;

/// <summary>A sheet of the local SDK. It lies over the whole game, runs on real time and answers exactly once.</summary>
public abstract class SdkSheet(Action<bool> answered) : View
{
    /// <summary>Above the tips that block input.</summary>
    const int SortingOrder = 50;

    /// <summary>The sheet on the screen, if any.</summary>
    public static SdkSheet? Current => Registry.Find<SdkSheet>();

    /// <summary>Like the SDK service, keeps only the newest request.</summary>
    internal void Open()
    {
        Current?.Object.Destroy();
        var root = Kit.Make(Registry.Publish(this)).With(new Canvas { SortingOrder = SortingOrder });
        root.Persistent = true;
        root.SetParent(null);
    }

    protected void Answer(bool yes)
    {
        if (Current != this)
            return;
        Registry.Forget<SdkSheet>();
        Object.Destroy();
        answered(yes);
    }
}
