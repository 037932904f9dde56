using System.Collections.Concurrent;

namespace Ombrel.Engine;

/// <summary>
/// One run of the engine. It owns all state, and the static faces (<see cref="Clock"/>, <see cref="Registry"/>,
/// <see cref="Scene"/> and the rest) answer for the run that was made on the calling thread.
/// </summary>
public sealed class Runtime : IDisposable
{
    [ThreadStatic]
    static Runtime? current;

    readonly ConcurrentQueue<Action> posted = new();
    readonly List<Exception> faults = [];
    readonly Signal[] phases = [.. Enum.GetValues<Phase>().Select(_ => new Signal())];

    internal readonly ClockState Time = new();
    internal readonly Stepper Stepper = new();
    internal readonly RoutineScheduler Routines = new();
    internal readonly RegistrySlots Slots = new();
    internal readonly Random Random;

    public Runtime(Platform platform)
    {
        current = this;
        Platform = platform;
        Random = new Random(platform.Seed);
    }

    public static Runtime Current => current ?? throw new InvalidOperationException("No engine runs on this thread.");

    /// <summary>
    /// Lets this thread answer for the run, or for none, while it does a share of the run's work: the static faces read
    /// the run that the thread has entered.
    /// </summary>
    /// <returns>The run that the thread answered for before.</returns>
    internal static Runtime? Enter(Runtime? runtime)
    {
        var before = current;
        current = runtime;
        return before;
    }

    /// <summary>An engine runs on this thread, so <see cref="Current"/> can be had.</summary>
    public static bool IsRunning => current is not null;

    public Platform Platform { get; }

    /// <summary>Where the window, or a pilot, feeds pointer and keys.</summary>
    public InputFeed Input { get; } = new();

    /// <summary>The game has asked to end; whoever steps the frames should stop and dispose the run.</summary>
    public bool WantsToQuit { get; internal set; }

    /// <summary>Raised once in every frame, at that phase.</summary>
    public Signal At(Phase phase) => phases[(int)phase];

    /// <summary>Runs the action on the game's thread at the start of the next frame. Safe from any thread.</summary>
    public void Post(Action action) => posted.Enqueue(action);

    /// <summary>Plays one frame, which is always a sixtieth of a second of real time.</summary>
    public void Step()
    {
        At(Phase.BetweenFrames).Raise();
        Time.Advance();
        (Platform.Calendar as SimulatedCalendar)?.Advance(TimeSpan.FromSeconds(1.0 / Clock.FramesPerSecond));
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var action); due--)
            Guard(action);

        Input.Latch();
        Stepper.StartPending();
        At(Phase.Input).Raise();

        while (Time.BeginFixedStep())
            Stepper.Walk(Traits.FixedStep);
        Stepper.Walk(Traits.Frame);
        Routines.ResumeDue(endOfFrame: false);
        At(Phase.Animation).Raise();
        At(Phase.Physics).Raise();
        Stepper.Walk(Traits.LateFrame);
        At(Phase.Layout).Raise();
        Routines.ResumeDue(endOfFrame: true);
        At(Phase.EndOfFrame).Raise();
        ThrowFaults();
    }

    /// <summary>Tells the game that it is quitting, writes the stored settings and ends the run.</summary>
    public void Dispose()
    {
        if (current != this)
            return;
        App.Quitting.Raise();
        Slots.DisposeAll();
        current = null;
        ThrowFaults();
    }

    /// <summary>Runs a handler so that its failure is reported and the frame goes on.</summary>
    public static void Guard(Action handler)
    {
        try
        {
            handler();
        }
        catch (Exception fault)
        {
            Report(fault);
        }
    }

    /// <summary>Logs a handler's failure with its stack. A strict run also throws it when the frame ends.</summary>
    public static void Report(Exception fault)
    {
        Log.Error(fault);
        if (Current.Platform.Strict)
            Current.faults.Add(fault);
    }

    void ThrowFaults()
    {
        if (faults.Count == 0)
            return;
        var failure = new AggregateException($"A handler failed in frame {Time.Frame}.", faults.Take(3));
        faults.Clear();
        throw failure;
    }
}
