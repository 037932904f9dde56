namespace Ombrel.Game;

/// <summary>Pops a panel in when it is shown and shrinks it away when it is hidden, in real time.</summary>
public sealed class DlgAction(Transform target) : Component
{
    /// <summary>Lies over a closing panel, so that a double click does not press its buttons twice.</summary>
    readonly SceneObject shield = Kit.Layer().Named("Closing").Blocking().Hidden();

    Sequence? m_Sequence;

    public bool IsClosing => shield.Active;

    public bool IsOpening => !IsClosing && m_Sequence is { IsRunning: true };

    public void Show()
    {
        shield.Active = false;
        Begin(0.2f).Then(Scale(1.2f, 0.2f)).Then(Scale(0.9f, 0.1f)).Then(Scale(1, 0.05f));
    }

    public void Hide()
    {
        shield.Active = true;
        Begin(1).Then(Scale(1.2f, 0.1f)).Then(Scale(0, 0.1f)).Call(FinishClosing);
    }

    /// <summary>Ends a closing that is under way, now.</summary>
    public void FinishClosing()
    {
        if (!IsClosing)
            return;
        m_Sequence?.Kill();
        shield.Active = false;
        Object.Active = false;
    }

    protected override void OnAttached() => Object.Holding(shield);

    protected override void OnEnable() => Show();

    Sequence Begin(float scale)
    {
        m_Sequence?.Kill();
        target.SetScale(scale);
        SoundSys.Instance.PlaySoundByType(SoundType.OpenDlg);
        return m_Sequence = Tween.Sequence(Object).InRealTime();
    }

    Tween Scale(float to, float seconds) => Tween.Scale(target, to, seconds);

    /// <summary>Marks the part of a view that is scaled.</summary>
    public sealed class Target : Component;
}
