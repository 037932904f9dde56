namespace Ombrel.Game;

/// <summary>Flies out at the nearest target, turns, and speeds away past where it was thrown.</summary>
public sealed class BoomerangBullet : ContactBullet
{
    /// <summary>The way back is this many times as far and as long as the way out.</summary>
    const float ReturnFactor = 10;

    // The way out, in units and seconds.
    public float distance = 5;
    public float time = 0.2f;
    public int attackQueueId = Armoury.AimingQueue;

    public static SceneObject Build(string model) =>
        Model.Create(model).Reaching(2.4f).Armed(new BoomerangBullet(), model, "hit-wood");

    public void InitData(WeaponSkillInfo info, SoundClip? clip)
    {
        m_Info = info;
        var target = Player.Instance.GetCloseInEnemy(attackQueueId);
        var aim = target is null ? default : (target.Transform.Position - Transform.Position).Flat().Normalized();
        Action(aim == Vector3.Zero ? Dice.Heading() : aim);
        SoundSys.Instance.PlayerSoundEffect(clip);
    }

    void Action(Vector3 dir)
    {
        var start = Transform.Position;
        Tween
            .Sequence(Object)
            .Then(Tween.Move(Transform, start + dir * distance, time).Eased(Ease.OutQuad))
            .Then(Tween.Move(Transform, start - dir * distance * ReturnFactor, time * ReturnFactor).Eased(Ease.InCubic))
            .Call(Recycle);
    }
}
