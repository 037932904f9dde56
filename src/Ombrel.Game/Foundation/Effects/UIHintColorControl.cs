namespace Ombrel.Game;

/// <summary>Paints a text in one of a few colours.</summary>
public sealed class UIHintColorControl(Label hintText, Colour[] hintColors) : Component
{
    public IReadOnlyList<Colour> Colours => hintColors;

    public void SetColor(int id) => hintText.Colour = hintColors[id];
}
