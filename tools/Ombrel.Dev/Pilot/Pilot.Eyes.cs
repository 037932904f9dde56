namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>The components of that type on objects that are shown, in draw order.</summary>
    public static List<T> AllShown<T>()
        where T : class
    {
        List<T> found = [];
        Visit(Scene.Root);
        return found;

        void Visit(SceneObject node)
        {
            if (!node.Active)
                return;
            for (int i = 0; i < node.Components.Count; i++)
                if (node.Components[i] is T match)
                    found.Add(match);
            for (int i = 0; i < node.Children.Count; i++)
                Visit(node.Children[i]);
        }
    }

    /// <summary>The first shown component of that type, such as a dialog, waiting for it if need be.</summary>
    public T Shown<T>()
        where T : class
    {
        Until(() => AllShown<T>().Count > 0, Patience, $"a {typeof(T).Name}");
        return AllShown<T>()[0];
    }

    /// <summary>The currency that the game holds and shows.</summary>
    public static int Held(Enums.CurrencyType currency) => CurrencyMgr.Instance.GetCurrencyByType(currency);

    public bool IsShown(UIDlgId id) => UIMgr.Current?.IsShowByDlg(id) == true;

    public bool IsShown(UITipId id) => UIMgr.Current?.IsShowByTip(id) == true;

    /// <summary>Waits until the dialog is there and has finished popping in.</summary>
    public void WaitFor(UIDlgId id, float seconds = 10) => WaitForPanel(() => IsShown(id), seconds, $"the dialog {id}");

    /// <inheritdoc cref="WaitFor(UIDlgId, float)"/>
    public void WaitFor(UITipId id, float seconds = 10) => WaitForPanel(() => IsShown(id), seconds, $"the tip {id}");

    /// <summary>What the shown labels say.</summary>
    public List<string> Words() => [.. AllShown<Label>().Select(label => label.Text).Where(text => text != "")];

    public bool Sees(string text) => Words().Any(words => words.Contains(text));

    /// <summary>Whether a label shows that text of the current language.</summary>
    public bool Sees(int textId, params ReadOnlySpan<object?> values) => Sees(LanguageMgr.Format(textId, values));

    /// <summary>Fails if a text or a picture is missing from what is shown.</summary>
    public void Audit()
    {
        if (ScreenAudit.Gaps() is [_, ..] gaps)
            throw Stuck(string.Join('\n', gaps));
        lock (LogLines)
            if (LogLines.Find(line => line.Contains("Error languageId")) is { } complaint)
                throw Stuck(complaint);
    }

    void WaitForPanel(Func<bool> isShown, float seconds, string what)
    {
        Until(isShown, seconds, what);
        Pass(0.4f);
    }
}
