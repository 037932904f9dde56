namespace Ombrel.Game;

/// <summary>A text with its values, worded in whichever language is set when it is shown rather than when it is made.</summary>
public sealed record Wording(int TextId, params object[] Values)
{
    public override string ToString() => LanguageMgr.Format(TextId, Values);
}
