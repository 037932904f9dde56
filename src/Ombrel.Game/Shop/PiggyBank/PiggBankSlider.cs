/*
 * Plays the hop of the piggy icon and then, if diamonds are pending, fills the bar while the icon
 * pulses. StartMove clears what an earlier run left behind and starts Pour, which calls back on
 * both of its paths. The diamonds are booked in ShopData only after the bar has filled.
 */
using static Ombrel.Game.Shopping;

namespace Ombrel.Game;

/// <summary>Pours the diamonds of a fight into the piggy bank, on the result dialog.</summary>
public sealed class PiggBankSlider : View
{
    const string Entrance = "GoldBat";
    const float EntranceTime = 0.5f; // seconds

    PiggyBar bar = null!;
    ClipPlayer clips = null!;
    Transform goldBatTrans = null!;

    /// <param name="cb">Called once, when all is over.</param>
    public void StartMove(Action cb)
    {
        // An earlier run may still be going, with its pulse holding the icon anywhere from 0.9 to
        // 1.1 of its size, so both are stopped and the scale is set back.
        StopRoutines();
        Tween.KillAll(goldBatTrans.Object);
        goldBatTrans.SetScale(1);
        bar.ShowBank();
        clips.Replay(Entrance);
        Run(Pour(cb));
    }

    protected override SceneObject BuildView()
    {
        var piggy = Kit.Icon("home-piggy-bank", 108).As(out goldBatTrans);
        // The icon rises to 44 at 0.15, lands at 0.3, bounces to 12 at 0.4 and ends at 0, where it
        // started.
        var hop = new Clip(Entrance, EntranceTime).Track(
            y => piggy.Rect.AnchoredPosition = new(0, y),
            (0, 0),
            (0.15f, 44),
            (0.3f, 0),
            (0.4f, 12),
            (EntranceTime, 0)
        );
        return Kit.Row(Kit.Box(108, 96, piggy), Kit.Make(bar = new PiggyBar(onPaper: false)))
            .Pad(new Edges(16, 12, 24, 14))
            .On(Tone.Night.Panel(26))
            .With(clips = new ClipPlayer(hop) { InRealTime = true });
    }

    IEnumerator<Wait> Pour(Action cb)
    {
        yield return Wait.RealSeconds(clips.LengthOf(Entrance));
        if (!bar.HasPending)
            cb();
        else
        {
            // One beat takes 0.025 + 0.05 + 0.025 = 0.1 and repeats until it is killed below.
            var pulse = Tween
                .Sequence(goldBatTrans.Object)
                .InRealTime()
                .Then(Tween.Scale(goldBatTrans, 1.1f, 0.025f))
                .Then(Tween.Scale(goldBatTrans, 0.9f, 0.05f))
                .Then(Tween.Scale(goldBatTrans, 1, 0.025f))
                .Looped();
            yield return Wait.For(bar.Fill());
            // Comes before the callback, so the bank already holds the diamonds when the caller
            // goes on.
            ShopData.AddPiggBank();
            cb();
            pulse.Kill();
            // The pulse can be killed in mid-beat, so the size is put back by hand.
            goldBatTrans.SetScale(1);
        }
    }
}
