namespace Ombrel.Game;

/// <summary>The paper card of one thing on sale.</summary>
static class GoodsCard
{
    const float ButtonHeight = 72;

    /// <param name="buttons">Only one of them is to be shown at a time.</param>
    public static SceneObject Build(SceneObject title, SceneObject picture, params ReadOnlySpan<SceneObject> buttons)
    {
        foreach (var button in buttons)
            button.Height(ButtonHeight).FillWidth();
        return Kit.Panel(Tone.Paper, [title.Height(56), picture, .. buttons])
            .Gap(8)
            .Pad(new Edges(12, 14, 12, 20))
            .AlignTop();
    }

    /// <summary>A heap of gold or diamonds in a hollow, with its amount.</summary>
    public static SceneObject Heap(Sprite pile, out Label amount) =>
        Kit.Box(0, 164, Kit.Glow(190), Kit.Icon(pile, 132).Top(0), Kit.Text(out amount, 34).Bottom(2))
            .FillWidth()
            .On(Theme.Well);

    /// <summary>Shows either the word for a free item or the time until there is one.</summary>
    public static SceneObject AdButton(Action onClick, params ReadOnlySpan<SceneObject> labels) =>
        Kit.Button(Tone.Blue, onClick, Kit.Row([Kit.Icon("icon-ad", 40), .. labels]).Gap(6).Hug());
}
