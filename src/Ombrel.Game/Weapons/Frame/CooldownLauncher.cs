namespace Ombrel.Game;

/// <summary>Acts as soon as it wakes, and again whenever its cooldown has run out.</summary>
public abstract class CooldownLauncher : AbstractLauncher
{
    /// <summary>Seconds of the cooldown that have passed.</summary>
    float attactCd;

    /// <summary>While it is, the cooldown stands still.</summary>
    protected virtual bool IsBusy => false;

    /// <summary>Time beyond the cooldown counts towards the next one.</summary>
    protected virtual bool KeepsRemainder => false;

    public override void InitData()
    {
        OnRefresh();
        attactCd = info.cd;
    }

    protected abstract void Act();

    protected override void OnFrame()
    {
        if (!GameManager.IsPlaying || IsBusy || (attactCd += Clock.Delta) < info.cd)
            return;
        attactCd = KeepsRemainder ? attactCd - info.cd : 0;
        Act();
    }
}
