/*
 * Runs delegates supplied by a test at four points of a component's life, so the test can act from
 * inside a handler; one left null does nothing.
 */
namespace Ombrel.Engine.Tests;

/// <summary>A component whose handlers a test supplies.</summary>
sealed class Hook : Component
{
    public Action? Enable { get; init; }
    public Action? Start { get; init; }
    public Action? Frame { get; init; }
    public Action? FixedStep { get; init; }

    protected override void OnEnable() => Enable?.Invoke();

    protected override void OnStart() => Start?.Invoke();

    protected override void OnFrame() => Frame?.Invoke();

    protected override void OnFixedStep() => FixedStep?.Invoke();
}
