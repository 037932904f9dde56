namespace Ombrel.Game;

/// <summary>Eases a bar to a new fill in scaled time, or in real. Every gem and every hit sets one, so it makes no tweens.</summary>
sealed class SlidingBar(Picture fill, float seconds, bool inRealTime = false)
{
    float from,
        to,
        secondsLeft;

    public void SlideTo(float share) => (from, to, secondsLeft) = (fill.Fill, share, seconds);

    public void JumpTo(float share) => (fill.Fill, secondsLeft) = (share, 0);

    /// <summary>True in the frame in which it arrives.</summary>
    public bool Step()
    {
        if (secondsLeft <= 0)
            return false;
        secondsLeft -= inRealTime ? Clock.RealDelta : Clock.Delta;
        fill.Fill = Maths.Mix(from, to, Ease.OutQuad.At(Maths.Share(seconds, 0, secondsLeft)));
        return secondsLeft <= 0;
    }
}
