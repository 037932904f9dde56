namespace Ombrel.Dev;

// Playing a fight as a fair player does: keep clear of the enemies, go for the loot, take what is offered.
partial class Pilot
{
    /// <summary>Frames between two looks at the field, and from a look until the thumb follows it.</summary>
    const int LookFrames = 12,
        ReactionFrames = 8;

    /// <summary>Plays for that many seconds of game time, and less if the hero dies or the fight ends.</summary>
    /// <param name="until">Also stops it.</param>
    public void Fight(float seconds, Func<bool>? until = null, bool standsStill = false)
    {
        var end = Clock.Time + seconds;
        var heading = Vector2.Zero;
        for (var frame = 0; Clock.Time < end && !IsDecided() && until?.Invoke() != true; frame++)
        {
            if (frame % LookFrames == 0 && !standsStill)
                heading = Footwork.BestHeading((float)ReactionFrames / Clock.FramesPerSecond);
            if (!GameManager.IsPlaying || Clock.Scale == 0)
                Until(AnswerAndGoOn, Patience, "the fight to go on");
            else if (frame % LookFrames == ReactionFrames && !standsStill)
                Steer(heading);
            else
                Step();
        }
        LiftFinger();

        static bool IsDecided() => GameManager.Instance.IsOver || Player.Instance.isDie;

        bool AnswerAndGoOn()
        {
            if (until?.Invoke() == true)
                return true;
            AnswerDialogs();
            return IsDecided() || (GameManager.IsPlaying && Clock.Scale > 0);
        }
    }
}
