namespace Ombrel.Game;

/// <summary>The floating stick. It appears under the finger, and trails after it when that goes too far.</summary>
public sealed class Joystick : View
{
    const float BaseSize = 170,
        KnobSize = 76;

    /// <summary>How far the knob reaches, in widths of the base.</summary>
    public float range = 0.5f;

    /// <summary>The base stays where the finger went down.</summary>
    public bool fixedJoystick;

    /// <summary>Of length 1, or zero while nobody steers.</summary>
    public Vector2 direction;

    UIRect center = null!,
        knob = null!;
    bool isSteering;

    /// <summary>The finger went down while the fight was held up, so the base has not been put under it.</summary>
    bool isPressMissed;

    /// <summary>There from the moment that the HUD is first shown.</summary>
    public static Joystick Instance => Registry.Require<Joystick>();

    public void ShowHide(bool state) => center.Object.Active = knob.Object.Active = state;

    protected override SceneObject BuildView() =>
        Kit.Layer(
            Kit.Box(BaseSize, BaseSize).On(Theme.StickBase).PassThrough().As(out center),
            Kit.Box(KnobSize, KnobSize).On(Theme.StickKnob).PassThrough().As(out knob)
        );

    protected override void OnWake() => Registry.Publish(this);

    protected override void OnEnable()
    {
        Listen(PlayerDataMgr.Instance.OnControlJoyStickAction, ShowHide);
        (isSteering, isPressMissed) = (false, true);
        Rest();
    }

    protected override void OnFrame()
    {
        var pos = Pointer.Position - Screen.Centre;
        isPressMissed |= Pointer.Pressed;
        if (!GameManager.IsPlaying)
            Rest();
        else if (Pointer.Pressed || (Pointer.Held && isPressMissed))
            Grab(pos);
        else if (Pointer.Held)
            Drag(pos);
        // Also when the finger came up under a dialog, or the hero would go on walking on the spot.
        else if (Pointer.Released || isSteering)
            LetGo();
    }

    void Grab(Vector2 pos)
    {
        (isSteering, isPressMissed) = (true, false);
        ShowHide(true);
        center.AnchoredPosition = knob.AnchoredPosition = pos;
        Player.Instance.CrossAnimation(Enums.AnimationClipType.Walk);
        Player.Instance.EndRecoveryHpByIdle();
    }

    void Drag(Vector2 pos)
    {
        var offset = pos - center.AnchoredPosition;
        direction = offset.Normalized();
        var reach = direction * MathF.Min(offset.Length(), center.Size.X * range);
        if (!fixedJoystick)
            center.AnchoredPosition = pos - reach;
        knob.AnchoredPosition = center.AnchoredPosition + reach;
        // A death has stopped the walk if the hero was revived under this same finger.
        Player.Instance.CrossAnimation(Enums.AnimationClipType.Walk);
    }

    void LetGo()
    {
        isSteering = false;
        Rest();
        Player.Instance.CrossAnimation(Enums.AnimationClipType.Idle);
        Player.Instance.StartRecoveryHpByIdle();
    }

    void Rest()
    {
        ShowHide(false);
        direction = Vector2.Zero;
    }
}
