namespace Ombrel.Game;

/// <summary>A speech panel with its speaker standing behind it.</summary>
public sealed class UIStoryItem(UIStoryItem.Role role) : View
{
    /// <summary>From the bottom of the screen.</summary>
    public const float PanelInset = 24;
    const float PanelHeight = 260;
    const float PortraitSize = 360;
    const int FramesPerLetter = 2;

    /// <summary>The size of a portrait that sits within its panel, over a screen that must stay in sight.</summary>
    const float Crouched = 0.6f;

    readonly UITextEffects textEffect = new() { cdTime = FramesPerLetter };
    SceneObject? posTrans;
    SceneObject? portrait;
    Layout speech = null!;

    public enum Role
    {
        Hero,
        Guest,
        Narrator,
    }

    /// <summary>Clears the panel for a new line. Only a guest has a portrait that changes.</summary>
    public void SetIcon(string prefabName)
    {
        textEffect.InitData();
        if (posTrans is null)
            return;
        posTrans.DestroyChildren();
        ConfigAssetsMgr.Instance._storyPrefabConfig.GetObject(prefabName)?.Create(posTrans);
    }

    /// <param name="cb">Called when the last letter is typed, but not after <see cref="NextClick"/>.</param>
    public void StartWriting(int desId, Action cb) => textEffect.StartEffect(LanguageMgr.Text(desId), cb);

    public void NextClick() => textEffect.ShowAllString();

    /// <summary>
    /// Seats the speaker within the panel, beside the words, instead of standing above it, where it would hide what
    /// the story talks about: the cards of a level-up, say.
    /// </summary>
    public void Crouch(bool low)
    {
        if (portrait is null)
            return;
        var scale = low ? Crouched : 1;
        var shrink = PortraitSize * (1 - scale) / 2; // the box shrinks towards its middle
        var side = role == Role.Hero ? 1 : -1;
        portrait.Transform.SetScale(scale);
        portrait.Rect.AnchoredPosition = low
            ? new(side * (Theme.Margin + 6 - shrink), PanelInset + 6 - shrink)
            : new(side * Theme.Margin, StandingHeight);
        portrait.Order = low ? int.MaxValue : 0; // in front of the panel while it sits in it
        var room = low ? PortraitSize * scale : 0;
        speech.Padding =
            role == Role.Hero ? SpeechPadding with { Left = 34 + room } : SpeechPadding with { Right = 34 + room };
    }

    protected override SceneObject BuildView() =>
        role switch
        {
            Role.Hero => Kit.Layer(
                Portrait(Kit.Icon("hero-portrait", PortraitSize)).Left(Theme.Margin).As(out portrait),
                Speech()
            ),
            Role.Guest => Kit.Layer(
                Portrait(
                        Kit.Box(PortraitSize, PortraitSize)
                            .With(new ModelView { Yaw = -20, Zoom = 1.05f })
                            .As(out posTrans)
                    )
                    .Right(Theme.Margin)
                    .As(out portrait),
                Speech()
            ),
            _ => Kit.Layer(Sheet(Tone.Night, Kit.Text("", 36).Tint(Theme.Cream))),
        };

    const float StandingHeight = PanelInset + PanelHeight - 50;

    static readonly Edges SpeechPadding = new(34, 28, 34, 72); // the bottom keeps clear of the arrow that leads on

    static SceneObject Portrait(SceneObject figure) =>
        Kit.Box(PortraitSize, PortraitSize, Kit.Glow(PortraitSize * 1.3f).Faded(0.5f), figure).Bottom(StandingHeight);

    SceneObject Speech() => Sheet(Tone.Paper, Kit.Ink("", 36).AlignLeft().AlignTop()).As(out speech);

    SceneObject Sheet(Tone tone, SceneObject text) =>
        Kit.Panel(tone, text.FillHeight().With(textEffect))
            .Pad(SpeechPadding)
            .Size(Screen.Width - 2 * Theme.Margin, PanelHeight)
            .Bottom(PanelInset);
}
