/*
 * InitData fills the card, puts it out to the left and starts a timed sequence that brings it in.
 * The wait grows with the card's place, so cards given successive places and the same moveTime
 * arrive one after another, each with its own sound.
 */
namespace Ombrel.Game;

/// <summary>An option that the wheel has given, on a card that slides in from the left.</summary>
public sealed class WheelPrizeCard : View
{
    const float CardWidth = 670,
        CardHeight = 156;
    /// <summary>
    /// More than CardWidth, so a waiting card lies wholly clear of its resting place, with 130 to
    /// spare.
    /// </summary>
    const float SlideDistance = 800;

    UIRect card = null!;
    Picture iconImage = null!,
        loadImage = null!;
    Label nameText = null!,
        mesText = null!;
    LevelStars stars = null!;
    SceneObject starGo = null!;
    /// <summary>
    /// Kept so that another InitData on the same card can stop the earlier slide before it starts
    /// its own.
    /// </summary>
    Sequence? m_Sequence;

    /// <param name="moveTime">Real seconds of its slide, and of each card's before it.</param>
    public void InitData(OmbrelOptionsMgr.OmbrelOptionStr option, int place, float moveTime)
    {
        (iconImage.Sprite, nameText.Text, mesText.Text) = (option.Icon, option.name, option.des);
        loadImage.SetTone(option.Tone);
        starGo.Active = !option.type.IsHeal;
        stars.Show(option.level);

        SoundClip clip = option.level >= OptionKinds.EvolvedLevel ? "evolve" : "page-turn";
        // Moved out before the sequence starts, or the card would stand in its place during the
        // wait.
        card.AnchoredPosition = new(-SlideDistance, 0);
        m_Sequence?.Kill();
        // With a moveTime of 0.2, the card at place 3 waits 0.6 seconds and rests at 0.8. Five
        // cards are in after one second, which is when the dialog shows its Continue button.
        m_Sequence = Tween
            .Sequence(Object)
            .Wait(place * moveTime)
            .Call(() => SoundSys.Instance.PlayerSoundEffect(clip))
            .Then(Tween.MoveAnchored(card, Vector2.Zero, moveTime))
            .InRealTime();
    }

    /// <summary>
    /// Both loadImage and card are the inner panel, one for its tone and one for its position. The
    /// outer box does not slide, so it holds the card's place in the list.
    /// </summary>
    protected override SceneObject BuildView() =>
        Kit.Box(
            CardWidth,
            CardHeight,
            Kit.Row(
                    Kit.Box(118, 118, Kit.Glow(140), Kit.Icon(out iconImage, 100))
                        .On(Tone.Night.Panel() with { LipHeight = 0 }),
                    Kit.Column(
                            Kit.Row(
                                Kit.Text(out nameText, 32).AlignLeft(),
                                Kit.Box(172, 40, Kit.Make(stars = new LevelStars(28))).On(Theme.Pill).As(out starGo)
                            ),
                            Kit.Column(Kit.Ink(out mesText, 24).FillHeight().AlignLeft())
                                .Pad(14, 2)
                                .Height(72)
                                .On(Theme.Card with { Radius = 16, OutlineWidth = 0 })
                        )
                        .Gap(4)
                )
                .Pad(new Edges(16, 0, 16, 6))
                .Size(CardWidth, CardHeight)
                .On(Tone.Amber.Panel(28))
                .As(out loadImage)
                .As(out card)
        );
}
