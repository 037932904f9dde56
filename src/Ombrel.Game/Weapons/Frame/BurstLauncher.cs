namespace Ombrel.Game;

/// <summary>Places the weapon's count of objects one after another at every cooldown.</summary>
/// <param name="interval">Seconds between two of them.</param>
/// <param name="firstAfter">Seconds before the first.</param>
public abstract class BurstLauncher(float interval, float firstAfter) : CooldownLauncher
{
    bool isCreate;
    int comboNum;
    float untilNext;

    protected override bool IsBusy => isCreate;

    public override void InitData()
    {
        base.InitData();
        isCreate = false;
    }

    protected abstract void Place();

    protected override void Act() => (isCreate, comboNum, untilNext) = (true, 0, firstAfter);

    protected override void OnFrame()
    {
        base.OnFrame();
        if (!GameManager.IsPlaying || !isCreate || (untilNext -= Clock.Delta) > 0)
            return;
        Place();
        untilNext = interval;
        isCreate = ++comboNum < info.num;
    }
}
