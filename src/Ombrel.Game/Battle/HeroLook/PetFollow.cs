namespace Ombrel.Game;

/// <summary>Walks the fighting pet after the hero, and rests it while the hero stays near.</summary>
public sealed class PetFollow : Component
{
    /// <summary>Seconds of game time that a skill's effect shows after its last use.</summary>
    const float EffectTime = 2;
    const float CrossFade = 0.15f;

    /// <summary>Units a second; the hero's own while walking.</summary>
    public float speed = 20;
    public float height = 2;

    /// <summary>Kept behind the hero.</summary>
    public float distance = 4;

    /// <summary>From the hero, beyond which a resting pet sets off again.</summary>
    public float maxDistance = 10;

    /// <summary>Radians a second.</summary>
    public float rotationSpeed = 90;

    public Transform? targetTrans;
    public bool isMove = true;
    public Vector3 direction;
    public Vector3 targetPos;
    public SceneObject? effectMode;

    Routine? hiding;

    public void InitPetData(Transform target)
    {
        targetTrans = target;
        Transform.Forward = target.Forward;
        Transform.Position = target.Position + new Vector3(distance, height, 0);
        isMove = true;
        effectMode?.Active = false;
    }

    public void CreateEffect(Template? effect)
    {
        if (effect is null)
            return;
        hiding?.Stop();
        if (effectMode.Exists())
            effectMode.Active = true;
        else
        {
            effectMode = PoolManager.Instance.GetObject(effect, Object);
            effectMode.Transform.Position = Transform.Position;
            effectMode.Transform.SetScale(1);
        }
        hiding = Run(HideEffect());
    }

    protected override void OnFrame()
    {
        if (!targetTrans.Exists() || !GameManager.IsPlaying)
            return;
        direction = (targetTrans.Position - Transform.Position).Normalized().Flat();
        targetPos = (targetTrans.Position - direction * distance).WithY(height);
        if (isMove)
            Walk();
        else
            isMove = Vector3.Distance(Transform.Position, targetPos) > maxDistance - distance;
        Object.Find<Model>()?.Clips.Play(isMove ? "Walk" : "Idle", CrossFade);
    }

    void Walk()
    {
        speed = Player.Instance.m_Struct.GetMoveSpeed();
        var turn = float.RadiansToDegrees(rotationSpeed * Clock.Delta);
        Transform.Forward = Transform.Forward.TurnedTowards(targetPos - Transform.Position, turn);
        Transform.Position = Maths.Approach(Transform.Position, targetPos, speed * Clock.Delta);
        isMove = Vector3.DistanceSquared(Transform.Position, targetPos) > 1;
    }

    IEnumerator<Wait> HideEffect()
    {
        yield return Wait.Seconds(EffectTime);
        effectMode?.Active = false;
    }
}
