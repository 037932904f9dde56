namespace Ombrel.Game;

/// <summary>The evolved blade, which speeds up on an ever wider curve.</summary>
public sealed class BoomerangBullet_Red : ContactBullet
{
    /// <summary>Degrees a second that it turns at first.</summary>
    public float angleSpeed = 90;

    // What its speed gains and its turning loses each second.
    public float speedAcceleration = 20;
    public float anglespeedAcceleration = 20;

    float m_Speed;
    float m_AngleSpeed;
    float keepTime;

    public static SceneObject Build(string model) =>
        Model.Create(model).Reaching(2.4f).Armed(new BoomerangBullet_Red(), model, "hit-blade");

    public void InitData(WeaponSkillInfo info, SoundClip? clip)
    {
        (m_Info, m_Speed, m_AngleSpeed, keepTime) = (info, info.speed, angleSpeed, info.duration);
        SoundSys.Instance.PlayerSoundEffect(clip);
    }

    protected override void Play(float delta)
    {
        Advance(m_Speed * delta);
        Transform.TurnBy(new(0, m_AngleSpeed * delta, 0));
        m_Speed += speedAcceleration * delta;
        m_AngleSpeed -= anglespeedAcceleration * delta;
        if ((keepTime -= delta) <= 0)
            Recycle();
    }
}
