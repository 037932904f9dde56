namespace Ombrel.Game;

/// <summary>Types out the label of its object, one character every few frames.</summary>
public sealed class UITextEffects : Component
{
    /// <summary>What a frame is reckoned to last, a little generously, when the length of a reveal is foretold.</summary>
    const float SecondsPerFrame = 0.02f;

    /// <summary>Frames between two characters.</summary>
    public float cdTime = 4;

    string str = "";
    int index;
    bool ison;
    float curCd;
    Action? endCb;

    Label tex => Object.Get<Label>();

    public void InitData() => tex.Text = "";

    /// <summary>Starts typing and gives the seconds that it is expected to take.</summary>
    public float StartEffect(string _str, Action? cb)
    {
        (str, endCb, index, curCd, ison) = (_str, cb, 0, cdTime, true);
        InitData();
        return cdTime * _str.Length * SecondsPerFrame;
    }

    /// <summary>Shows the rest at once, without the callback.</summary>
    public void ShowAllString()
    {
        tex.Text = str;
        ison = false;
    }

    protected override void OnFrame()
    {
        if (!ison || --curCd > 0)
            return;
        if (index < str.Length)
        {
            tex.Text = str[..++index];
            curCd = cdTime;
            return;
        }
        ison = false;
        endCb?.Invoke();
    }
}
