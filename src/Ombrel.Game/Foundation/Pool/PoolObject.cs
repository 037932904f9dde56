namespace Ombrel.Game;

/// <summary>Returns its object to the pool after a lifetime of scaled time.</summary>
public sealed class PoolObject : Component
{
    public bool isAutoRecycle = true;
    public float lifeTime = 3;

    float curTime;

    public void SetTime(float time) => curTime = time;

    protected override void OnEnable() => curTime = lifeTime;

    protected override void OnFrame()
    {
        if (!isAutoRecycle)
            return;
        curTime -= Clock.Delta;
        if (curTime < 0)
            PoolManager.Instance.RecycleObject(Object);
    }
}
