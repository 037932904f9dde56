namespace Ombrel.Engine;

/// <summary>The moments of a frame at which the engine's systems do their work, in order.</summary>
public enum Phase
{
    /// <summary>Before time moves on. A lockstep run waits here for whatever is in flight.</summary>
    BetweenFrames,

    /// <summary>Pointer and keys hold this frame's state. Fixed steps, frame steps and routines follow.</summary>
    Input,

    /// <summary>Tweens move.</summary>
    Animation,

    /// <summary>Bodies move and contacts are raised. Late steps follow.</summary>
    Physics,

    /// <summary>Everything has moved. Routines that wait for the end of the frame follow.</summary>
    Layout,

    EndOfFrame,
}
