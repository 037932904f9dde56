namespace Ombrel.Desktop;

/// <summary>
/// Chooses the frames in which a screen that nobody touches is drawn. The game still steps 60 times a second; only the
/// picture of a still screen outside the fight is renewed less often, with its glows and motions at a calmer rate,
/// which spares a laptop's battery and fan.
/// </summary>
sealed class IdlePace
{
    /// <summary>After this many frames without a touch, a key or a change to the window, the screen counts as still.</summary>
    const int StillAfter = Clock.FramesPerSecond;

    /// <summary>A still screen is drawn once in so many frames: four times a second.</summary>
    const int StillFramesPerDrawing = 15;

    int quietFrames;
    int sinceDrawn;

    /// <summary>The screen has just come to count as still, in the frame last asked about.</summary>
    public bool Stilled => quietFrames == StillAfter;

    /// <param name="stirred">The player did something in this frame.</param>
    /// <param name="showsWorld">The fight is on the screen, which always keeps its full rate.</param>
    public bool Draws(bool stirred, bool showsWorld)
    {
        quietFrames = stirred || showsWorld ? 0 : quietFrames + 1;
        if (quietFrames < StillAfter || ++sinceDrawn >= StillFramesPerDrawing)
            sinceDrawn = 0;
        return sinceDrawn == 0;
    }
}
