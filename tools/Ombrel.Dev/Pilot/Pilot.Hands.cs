namespace Ombrel.Dev;

partial class Pilot
{
    /// <summary>Seconds that a button may take to appear, settle and come free.</summary>
    const float Patience = 5;

    /// <summary>Where on a button to try, as shares of its sides; a backdrop's middle is often covered by design.</summary>
    static readonly Vector2[] Spots = [new(0.5f), new(0.5f, 0.1f), new(0.5f, 0.9f), new(0.1f, 0.5f), new(0.9f, 0.5f)];

    InputFeed Input => Run.Runtime.Input;

    /// <summary>
    /// Presses the first shown button of that name as soon as it can be reached, scrolling to it if need be. Fails
    /// when there is none or something covers it.
    /// </summary>
    /// <param name="path">A name, or names from outer to inner with any levels left out: "MailDlg/Close".</param>
    public void Tap(string path)
    {
        Vector2? spot = null;
        if (!Within(Patience, () => (spot = SpotOn(path, mayScroll: true)) is not null))
            throw Stuck(
                ControlsNamed(path).FirstOrDefault() is { } found ? Covered(found) : $"No \"{path}\" is shown."
            );
        TapAt(spot!.Value);
    }

    /// <summary>Presses the button on, above or inside that object, such as one cell of a list.</summary>
    public void Tap(SceneObject target)
    {
        Vector2? spot = null;
        if (!Within(Patience, () => ControlOf(target) is { } own && (spot = SpotOn(own, mayScroll: true)) is not null))
            throw Stuck(ControlOf(target) is { } found ? Covered(found) : $"{target} shows no button.");
        TapAt(spot!.Value);
    }

    /// <summary>Presses the button of that name inside an object.</summary>
    public void Tap(SceneObject within, string name)
    {
        Until(() => Named() is not null, Patience, $"\"{name}\" in {within}");
        Tap(Named()!.Object);

        Control? Named() => ControlsNamed(name).FirstOrDefault(control => control.Object.IsWithin(within));
    }

    public void TapAt(Vector2 point)
    {
        Hold(point);
        Release();
    }

    /// <summary>Whether a press would reach such a button right now.</summary>
    public bool CanTap(string path) => SpotOn(path, mayScroll: false) is not null;

    /// <summary>Whether such a button is shown and switched on, or soon will be, even if it is covered or scrolled away.</summary>
    public static bool Offers(string path) =>
        ControlsNamed(path).Any(control => control.IsUsable || control.Object.Find<Settling>() is { IsWaiting: true });

    /// <summary>Puts the finger down, or moves it there if it is down, and plays a frame.</summary>
    public void Hold(Vector2 point)
    {
        Input.MoveTo(point);
        if (!Pointer.Held)
            Input.Press();
        Step();
    }

    public void Release()
    {
        Input.Release();
        Step();
    }

    public void Drag(Vector2 from, Vector2 to, int frames = 12)
    {
        for (int frame = 0; frame <= frames; frame++)
            Hold(Vector2.Lerp(from, to, (float)frame / frames));
        Release();
    }

    /// <summary>Turns the wheel over that point, in notches; positive is away from the user.</summary>
    public void Scroll(Vector2 point, float notches)
    {
        Input.MoveTo(point);
        Input.Scroll(notches);
        Step();
    }

    public void Type(string text)
    {
        Input.Type(text);
        Step();
    }

    public void Press(Key key)
    {
        Input.PressKey(key);
        Step();
    }

    /// <summary>Every button that a press would reach right now.</summary>
    public List<SceneObject> Reachable() =>
        [.. AllShown<Control>().Where(control => SpotOn(control, mayScroll: false) is not null).Select(c => c.Object)];

    static IEnumerable<Control> ControlsNamed(string path)
    {
        string[] names = path.Split('/');
        return AllShown<Control>().Where(control => control.Object.Name == names[^1] && Matches(control.Object));

        bool Matches(SceneObject? node)
        {
            int left = names.Length;
            for (; node is not null && left > 0; node = node.Parent)
                if (node.Name == names[left - 1])
                    left--;
            return left == 0;
        }
    }

    static Control? ControlOf(SceneObject target) =>
        !target.ActiveInScene
            ? null
            : target.AllBelow<Control>().FirstOrDefault(control => control.IsRunning) ?? target.FindAbove<Control>();

    /// <summary>Of several buttons with one name, the first that can be reached.</summary>
    internal static Vector2? SpotOn(string path, bool mayScroll)
    {
        var controls = ControlsNamed(path).ToList();
        return controls.Select(control => SpotOn(control, mayScroll: false)).FirstOrDefault(spot => spot is not null)
            ?? (mayScroll && controls is [var first, ..] ? SpotOn(first, mayScroll: true) : null);
    }

    static Vector2? SpotOn(Control control, bool mayScroll)
    {
        // A button that is still popping in would move away between the press and the release.
        if (!control.IsUsable || control.Object.FindAbove<DlgAction>() is { IsOpening: true })
            return null;
        var area = control.Object.Rect.CanvasArea;
        foreach (var spot in Spots)
            if (area.At(spot) is var point && Canvas.Area.Contains(point) && Canvas.ControlAt(point) == control)
                return point;

        if (mayScroll && control.Object.Parent?.FindAbove<ScrollView>() is { Enabled: true } scroll)
            if (scroll.Vertical || scroll.Horizontal)
                scroll.Reveal(control.Object.Rect);
        return null;
    }

    static string Covered(Control control) =>
        control.IsUsable
            ? $"{control.Object} is covered by {Canvas.HitTest(control.Object.Rect.CanvasArea.Centre)?.ToString() ?? "nothing"}."
            : $"{control.Object} is switched off.";
}
