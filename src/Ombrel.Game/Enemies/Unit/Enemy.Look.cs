namespace Ombrel.Game;

// Clips, colours, the hit flash and the effects that it carries.
partial class Enemy
{
    const string IdleClip = "Idle",
        WalkClip = "Walk",
        AttackClip = "Attack";
    const float ClipFade = 0.05f; // seconds
    const float QueuedClipFade = 0.1f; // seconds
    const float FlashTime = 0.05f; // seconds

    /// <summary>Weapons fly at chest height, so even the smallest body reaches this far up.</summary>
    const float LeastHeight = 6;

    /// <summary>The scale that it returns to after a squash.</summary>
    public float normalSize = 1;

    public Model mode = null!;

    /// <summary>It has two sets of colours: 1 at rest and 2 while it uses a skill.</summary>
    public bool isChangeMat;

    /// <summary>Multiplies the model's colours.</summary>
    public Colour normalColor_1 = Colour.White,
        normalColor_2 = Colour.White;

    /// <summary>A glow over the model, as strong as its opacity.</summary>
    public Colour crizyColor_1 = Colour.Clear,
        crizyColor_2 = Colour.Clear;

    Colour glow;
    (Colour Tint, Colour Glow) colourFrom,
        colourTo;
    float colourAge;
    float colourTime;
    bool isChangingColour;

    bool isLightning;
    float totalLightningTime;

    public ClipPlayer anim => mode.Clips;

    float WalkPace => iceBlockSpeedF;

    /// <summary>The bite shrinks with the body, but even the smallest copy of a boss stays tall enough to be hit.</summary>
    public void SetNormalSize(float size)
    {
        normalSize = size;
        var radius = m_CapsuleCollider.Radius;
        var height = m_CapsuleCollider.Height = MathF.Max(LeastHeight / size, 3 * radius);
        m_CapsuleCollider.Centre = new(0, (height - radius) / 2, 0);
        var biteRange = radius * size + m_player.colliderRadius + BiteReach;
        damageColliderRadius = biteRange * biteRange;
    }

    public void PlayAnimation(string clipName, float speed)
    {
        if (!HasClip(clipName))
            return;
        anim.Play(clipName, ClipFade);
        anim.SetSpeed(clipName, speed);
    }

    public void CrossAnimationQueue(string clipName)
    {
        if (HasClip(clipName))
            anim.Queue(clipName, QueuedClipFade);
    }

    public void StartLightning()
    {
        (isLightning, totalLightningTime) = (true, FlashTime);
        (mode.FlashColour, mode.Flash) = (Colour.White, 1);
    }

    public void EndLightning()
    {
        isLightning = false;
        (mode.FlashColour, mode.Flash) = (glow.WithAlpha(1), glow.A);
    }

    /// <summary>Blends to colour set 1 or 2 in that many seconds.</summary>
    public void ChangeOrgMaterialColor(int changId, float time)
    {
        if (!isChangeMat || changId is not (1 or 2))
            return;
        colourFrom = (mode.Tint, glow);
        colourTo = changId == 1 ? (normalColor_1, crizyColor_1) : (normalColor_2, crizyColor_2);
        (colourAge, colourTime, isChangingColour) = (0, time, true);
        UpdateColour(0);
    }

    /// <summary>Stands there whole and harmless, for a story to talk to.</summary>
    public void PoseForStory()
    {
        EndLife();
        ClearStatus();
        RestoreLook();
        Transform.SetScale(1);
        PlayAnimation(IdleClip, 1);
    }

    void RestoreLook()
    {
        (mode.Dissolve, mode.ShowsShadow) = (0, true);
        (mode.Tint, glow, isChangingColour) = (normalColor_1, crizyColor_1, false);
        EndLightning();
        Detach(ref hitE);
    }

    void UpdateLook(float delta)
    {
        UpdateLightning(delta);
        if (isChangingColour)
            UpdateColour(delta);
    }

    void UpdateLightning(float delta)
    {
        if (isLightning && (totalLightningTime -= delta) <= 0)
            EndLightning();
    }

    void UpdateColour(float delta)
    {
        colourAge += delta;
        isChangingColour = colourAge < colourTime;
        var share = isChangingColour ? Ease.OutQuad.At(colourAge / colourTime) : 1;
        mode.Tint = Colour.Mix(colourFrom.Tint, colourTo.Tint, share);
        glow = Colour.Mix(colourFrom.Glow, colourTo.Glow, share);
        if (!isLightning)
            EndLightning();
    }

    bool HasClip(string clipName)
    {
        if (anim.Has(clipName))
            return true;
        Debugger.LogError($"{Object.Name} ::: Animation is null ::: {clipName}");
        return false;
    }

    /// <summary>Plays an effect where the enemy stands. The effect ends by itself.</summary>
    SceneObject? ShowEffect(Template? effect) => PoolManager.Instance.Place(effect, Transform.Position);

    /// <summary>Takes an effect from the pool that travels with the enemy until it is detached.</summary>
    SceneObject? Attach(Template? effect, float scale = 1)
    {
        if (effect is null)
            return null;
        var held = PoolManager.Instance.GetObject(effect, Object);
        (held.Transform.LocalPosition, held.Transform.LocalRotation) = (Vector3.Zero, Quaternion.Identity);
        held.Transform.SetScale(scale);
        return held;
    }

    static void Detach(ref SceneObject? effect)
    {
        // Left on the enemy, it would be hidden with it before the pool had switched it off.
        effect?.SetParent(null);
        PoolManager.Instance.RecycleObject(effect);
        effect = null;
    }
}
