namespace Ombrel.Game;

/// <summary>Fires in volleys of evenly spaced shots. The cooldown runs only between two volleys.</summary>
/// <param name="fireCombooInterval">Seconds between two shots of a volley.</param>
public abstract class VolleyLauncher(float fireCombooInterval) : AbstractLauncher
{
    /// <summary>Seconds since the last volley ended.</summary>
    float m_fireCd;
    bool isFireComboo;

    /// <summary>The game time of the next shot.</summary>
    float fireCombooCd;

    /// <summary>Shots fired so far in this volley.</summary>
    protected int fireCombooTime { get; private set; }

    protected virtual int ShotsInVolley => info.num;

    /// <summary>The first volley comes after a full cooldown, unless the launcher starts one.</summary>
    public override void InitData()
    {
        OnRefresh();
        EndBulletComboo();
        m_fireCd = fireCombooCd = 0;
    }

    /// <summary>Starts a volley, whose first shot goes at the next tick.</summary>
    public virtual void SpwawnerBullet() => (isFireComboo, fireCombooTime, m_fireCd) = (true, 0, 0);

    public void EndBulletComboo() => (isFireComboo, fireCombooTime) = (false, 0);

    /// <summary>Fires, and tells how many of the volley's shots that took. With 0 it is tried again at the next tick.</summary>
    protected abstract int Shoot();

    /// <summary>One tick of the cycle.</summary>
    protected void Fire(float delta)
    {
        if (!GameManager.IsPlaying)
            return;
        UpdateBulletComboo();
        if (!isFireComboo && (m_fireCd += delta) >= info.cd)
            SpwawnerBullet();
    }

    void UpdateBulletComboo()
    {
        if (!isFireComboo || Clock.Time < fireCombooCd || Shoot() is not (> 0 and var shots))
            return;
        fireCombooTime += shots;
        fireCombooCd = Clock.Time + fireCombooInterval;
        if (fireCombooTime >= ShotsInVolley)
            EndBulletComboo();
    }
}
