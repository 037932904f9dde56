namespace Ombrel.Engine;

/// <summary>What a routine yields. Every wait for time lasts at least until the next frame.</summary>
public readonly struct Wait
{
    internal enum Kinds
    {
        Frame,
        EndOfFrame,
        Seconds,
        RealSeconds,
        Condition,
        Steps,
    }

    internal readonly Kinds Kind;
    internal readonly float Length;
    internal readonly object? Subject;

    Wait(Kinds kind, float length = 0, object? subject = null) => (Kind, Length, Subject) = (kind, length, subject);

    public static Wait Frame => default;

    /// <summary>Until this frame's late steps and layout are done.</summary>
    public static Wait EndOfFrame => new(Kinds.EndOfFrame);

    public static Wait Seconds(float scaled) => new(Kinds.Seconds, scaled);

    public static Wait RealSeconds(float real) => new(Kinds.RealSeconds, real);

    public static Wait Until(Func<bool> condition) => new(Kinds.Condition, subject: condition);

    public static Wait For(Transfer transfer) => Until(() => transfer.IsDone);

    public static Wait For(Routine other) => Until(() => other.IsDone);

    /// <summary>Runs the steps as part of this routine, starting now. Stopping the routine stops them too.</summary>
    public static Wait For(IEnumerator<Wait> steps) => new(Kinds.Steps, subject: steps);
}
