namespace Ombrel.Engine.Tests;

/// <summary>Gives each test a headless run of its own and a diary for handlers to write in.</summary>
public abstract class EngineTest : IDisposable
{
    protected readonly List<string> Diary = [];

    protected EngineTest() => Engine = new Runtime(new Platform());

    protected Runtime Engine { get; private set; }

    public void Dispose() => Engine.Dispose();

    protected static SceneObject Place(SceneObject detached, Vector3 position = default)
    {
        detached.Transform.LocalPosition = position;
        detached.SetParent(null);
        return detached;
    }

    protected static void Near(Vector3 expected, Vector3 actual, float tolerance = 0.01f) =>
        Assert.True(Vector3.Distance(expected, actual) <= tolerance, $"Expected {expected}, found {actual}.");

    protected void Restart(Platform platform)
    {
        Engine.Dispose();
        Engine = new Runtime(platform);
    }

    protected void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Engine.Step();
    }

    protected void Pass(float seconds) => Step(Maths.Round(seconds * Clock.FramesPerSecond));

    /// <summary>Checks what was written since the last check.</summary>
    protected void Expect(string entries)
    {
        Assert.Equal(entries, string.Join(" ", Diary));
        Diary.Clear();
    }
}
