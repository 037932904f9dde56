/*
 * Tests three services that other code leans on: delayed calls, the registry that updates objects
 * each frame, and the log. Each test has its own runtime, and nothing moves until Step runs
 * frames. The platform's log is caught in a list, so the log test can see what was written.
 */
namespace Ombrel.Game.Tests;

public sealed class ServiceTests : IDisposable
{
    readonly List<string> lines = [];
    readonly Runtime engine;

    public ServiceTests() => engine = new(new Platform { Log = (_, line) => lines.Add(line) });

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_delayed_call_waits_its_kind_of_time_and_dies_with_its_host()
    {
        var (host, doomed) = (Host(), Host());
        var fired = new List<string>();
        Clock.Scale = 0;

        // Follows the scaled clock, which stands still, so this call waits until the scale is 1
        // again.
        Delay.DelayInvoke(host, () => fired.Add("scaled"), 0.1f, timeScale: true);
        Delay.DelayInvoke(host, () => fired.Add("real"), 0.1f, timeScale: false);
        Delay.DelayInvoke(host, () => fired.Add("now"), 0, timeScale: false);
        Delay.DelayInvoke(doomed, () => fired.Add("hidden"), 0.1f, timeScale: false);
        // Even a delay of 0 does not run inside the call itself. It fires in a later frame.
        Assert.Empty(fired);
        doomed.Object.Active = false;
        Step(30);
        Assert.Equal(["now", "real"], fired);

        // The doomed host is switched on again to show that its call was dropped and not merely
        // put off.
        doomed.Object.Active = true;
        Clock.Scale = 1;
        Step(30);
        Assert.Equal(["now", "real", "scaled"], fired);
    }

    [Fact]
    public void The_frame_registry_steps_each_registration_and_those_made_during_the_walk()
    {
        var stepper = new Counter();
        // Removing from a registry that does not exist must not bring one into being.
        UpdateMgr.Remove(stepper);
        Assert.Null(Registry.Find<UpdateMgr>());

        UpdateMgr.Rigist(stepper);
        // A second registration counts separately, so the stepper runs twice a frame.
        UpdateMgr.Rigist(stepper);
        var late = new Counter();
        stepper.OnStep = () =>
        {
            // Cleared first, because the stepper's second run in the same frame would otherwise
            // register the late one again.
            stepper.OnStep = null;
            UpdateMgr.Rigist(late);
        };
        Step(1);
        // The late one joined during the walk and is still reached in that frame.
        Assert.Equal((2, 1), (stepper.Steps, late.Steps));

        // Takes away only one of the two registrations, so the next frame adds one step: 2 + 1 =
        // 3.
        UpdateMgr.Remove(stepper);
        Step(1);
        Assert.Equal((3, 2), (stepper.Steps, late.Steps));
        Assert.Equal("UpdataMgr", UpdateMgr.Instance.Object.Name);
    }

    [Fact]
    public void With_the_log_switch_off_no_level_writes()
    {
        Debugger.isDebug = false;
        Debugger.Log("info");
        Debugger.LogWarning("warning");
        Debugger.LogError("error");
        Debugger.LogError("error", "context");
        Assert.Empty(lines);

        Debugger.isDebug = true;
        Debugger.LogError("error", "context");
        // Message and context must come out together as one line.
        Assert.Single(lines, line => line.Contains("error") && line.Contains("context"));
    }

    void Step(int frames)
    {
        for (var i = 0; i < frames; i++)
            engine.Step();
    }

    static Marker Host()
    {
        var host = new Marker();
        new SceneObject("Host").With(host).SetParent(null);
        return host;
    }

    sealed class Marker : Component;

    sealed class Counter : IUpdate
    {
        public int Steps;
        public Action? OnStep;

        public void Update()
        {
            Steps++;
            OnStep?.Invoke();
        }
    }
}
