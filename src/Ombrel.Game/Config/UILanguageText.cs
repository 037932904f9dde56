/*
 * Asks LanguageMgr for its text when it is enabled, when its id changes and when the language
 * changes.
 */
namespace Ombrel.Game;

/// <summary>Keeps a label showing one text in the current language.</summary>
public sealed class UILanguageText(int textId = Texts.General.GameName) : Component
{
    public int textId = textId;
    public Label? showText;

    public void SetTextId(int id)
    {
        textId = id;
        Show();
    }

    protected override void OnWake() => showText ??= Object.Find<Label>();

    protected override void OnEnable()
    {
        Listen(LanguageMgr.RefreshTextEvent, Show);
        // The signal tells only of later changes, so the first text is fetched here.
        Show();
    }

    void Show() => showText?.Text = LanguageMgr.Text(textId);
}
