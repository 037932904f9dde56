namespace Ombrel.Game;

/// <summary>Its pieces circle the hero: grown for the weapon's duration, then shrunk to nothing for its cooldown.</summary>
public abstract class PulseLauncher : AbstractLauncher
{
    /// <summary>Seconds that growing or shrinking takes.</summary>
    const float ScaleTime = 0.5f;

    /// <summary>Radius of the orbit at size 1.</summary>
    public float guardLength = 10;

    /// <summary>The game time of the next pulse.</summary>
    float timer;

    /// <summary>Holds what goes with the hero.</summary>
    protected SceneObject m_rootTf { get; } = new("Orbit");

    protected abstract IEnumerable<Component> Pieces { get; }

    public override void InitData() => LevelUp();

    /// <summary>Starts a full pulse at once.</summary>
    public override void LevelUp()
    {
        StopRoutines();
        OnRefresh();
        timer = Clock.Time;
    }

    protected static void ScaleTo(Component piece, float size)
    {
        Tween.KillAll(piece.Object);
        Tween.Scale(piece.Transform, size, ScaleTime).Eased(Ease.InOutCubic);
    }

    protected override void OnAttached() => m_rootTf.SetParent(Object);

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || timer > Clock.Time)
            return;
        ScaleAll(info.size);
        SoundSys.Instance.PlayerSoundEffect(m_clip);
        Delay.DelayInvoke(this, () => ScaleAll(0), info.duration, timeScale: true);
        timer = Clock.Time + info.cd + info.duration;
    }

    void ScaleAll(float size)
    {
        foreach (var piece in Pieces)
            ScaleTo(piece, size);
    }
}
