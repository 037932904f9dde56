namespace Ombrel.Game;

/// <summary>What a label says: a text id, which follows the language, or figures and signs that need none.</summary>
public readonly record struct Words(int TextId, string Literal)
{
    public static implicit operator Words(int textId) => new(textId, "");

    public static implicit operator Words(string literal) => new(0, literal);
}
