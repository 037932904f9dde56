namespace Ombrel.Game;

/// <summary>Gives the button of its object the common click and locks it for a moment after each press.</summary>
public sealed class UIButtonPlay : Component
{
    const float LockTime = 0.5f; // seconds of real time

    Button? m_Btn;
    bool isClick;
    float delayTime;

    protected override void OnEnable() => SetLocked(false);

    protected override void OnStart()
    {
        m_Btn = Object.Find<Button>();
        m_Btn?.Clicked.Add(OnClick);
    }

    protected override void OnFrame()
    {
        if (isClick && (delayTime -= Clock.RealDelta) <= 0)
            SetLocked(false);
    }

    void OnClick()
    {
        // The kit's buttons bring a sound of their own.
        if (Object.Find<UIPlaySound>() is null)
            SoundSys.Instance.PlaySoundByType(SoundType.CommonButton);
        delayTime = LockTime;
        SetLocked(true);
    }

    void SetLocked(bool locked)
    {
        isClick = locked;
        m_Btn?.Enabled = !locked;
    }
}
