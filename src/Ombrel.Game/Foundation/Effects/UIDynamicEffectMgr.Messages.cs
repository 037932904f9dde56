namespace Ombrel.Game;

partial class UIDynamicEffectMgr
{
    const float MessageRise = 100; // canvas units

    /// <summary>Floats the stamina that a stage costs, then calls back.</summary>
    public void CreatePowerEffect(Action? cb, int num)
    {
        var cost = Show(ShowTitleText.StaminaCost(), messageLayer);
        cost.ShowTitleTextStr($"-{num}");
        Tween
            .MoveAnchored(cost.Object.Rect, new(0, MessageRise), 0.7f)
            .WhenDone(() =>
            {
                cost.Object.Destroy();
                cb?.Invoke();
            });
    }

    /// <summary>Floats a message up from an object, or without one from the middle of the screen.</summary>
    public void ShowCommonTipsEffect(Transform? startTrans, string dataStr) =>
        Float(ShowTitleText.Message(Tone.Night), startTrans, dataStr);

    /// <summary>The same in the colours of a failure.</summary>
    public void ShowCommonTipsEffect_Other(Transform? startTrans, string dataStr) =>
        Float(ShowTitleText.Message(Tone.Red), startTrans, dataStr);

    /// <summary>Floats a text of the current language up from the middle of the screen.</summary>
    public static void Say(int textId, params ReadOnlySpan<object?> values) =>
        Instance.ShowCommonTipsEffect(null, LanguageMgr.Format(textId, values));

    void Float(ShowTitleText message, Transform? startTrans, string text)
    {
        var start = UIAnchoredPositionChange(startTrans ?? centerTrans).XY();
        Show(message, messageLayer, start).ShowTitleTextStr(text);

        // A message from a button at the edge must still be readable to its end.
        var rect = message.Object.Rect;
        float room = MathF.Max(0, (Screen.Width - rect.CanvasArea.Width) / 2 - Theme.Margin);
        rect.AnchoredPosition = start = start with { X = Math.Clamp(start.X, -room, room) };
        Tween.MoveAnchored(rect, start + new Vector2(0, MessageRise), 1).InRealTime().WhenDone(message.Object.Destroy);
    }
}
