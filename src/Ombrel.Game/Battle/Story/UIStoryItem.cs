namespace Ombrel.Game;

/// <summary>A speech panel with its speaker standing behind it.</summary>
public sealed class UIStoryItem(UIStoryItem.Role role) : View
{
    /// <summary>From the bottom of the screen.</summary>
    public const float PanelInset = 24;
    const float PanelHeight = 260;
    const float PortraitSize = 360;
    const int FramesPerLetter = 2;

    readonly UITextEffects textEffect = new() { cdTime = FramesPerLetter };
    SceneObject? posTrans;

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

    protected override SceneObject BuildView() =>
        role switch
        {
            Role.Hero => Kit.Layer(Portrait(Kit.Icon("hero-portrait", PortraitSize)).Left(Theme.Margin), Speech()),
            Role.Guest => Kit.Layer(
                Portrait(
                        Kit.Box(PortraitSize, PortraitSize)
                            .With(new ModelView { Yaw = -20, Zoom = 1.05f })
                            .As(out posTrans)
                    )
                    .Right(Theme.Margin),
                Speech()
            ),
            _ => Kit.Layer(Sheet(Tone.Night, Kit.Text("", 36).Tint(Theme.Cream))),
        };

    static SceneObject Portrait(SceneObject figure) =>
        Kit.Box(PortraitSize, PortraitSize, Kit.Glow(PortraitSize * 1.3f).Faded(0.5f), figure)
            .Bottom(PanelInset + PanelHeight - 50);

    SceneObject Speech() => Sheet(Tone.Paper, Kit.Ink("", 36).AlignLeft().AlignTop());

    SceneObject Sheet(Tone tone, SceneObject text) =>
        Kit.Panel(tone, text.FillHeight().With(textEffect))
            .Pad(new Edges(34, 28, 34, 72)) // the bottom keeps clear of the arrow that leads on
            .Size(Screen.Width - 2 * Theme.Margin, PanelHeight)
            .Bottom(PanelInset);
}
