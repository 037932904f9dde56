/*
 * Opens from half scale to the weapon's size, then drifts at info.speed, with Seize starting the
 * pull on an enemy and Release ending it. UpdateBurn counts down info.duration; once that is spent
 * the hole calls ReleaseAll, shrinks to nothing and is recycled. InitData has to run before Play,
 * which reads the info and timer it sets.
 */
namespace Ombrel.Game;

/// <summary>A drifting hole that pulls enemies in and hurts them.</summary>
public sealed class BlackHole : ContactArea
{
    const float StartScale = 0.5f;

    /// <summary>Seconds that opening or closing takes.</summary>
    const float ScaleTime = 0.5f;

    /// <summary>Units a second at which it pulls.</summary>
    public float adsorbSpeed = 10;

    bool isBurn;
    float m_KeepTime;

    public static SceneObject Build(string model) => Model.Create(model).Reaching(6.5f).Armed(new BlackHole(), model);

    public void InitData(WeaponSkillInfo info)
    {
        (m_Info, isBurn, m_KeepTime) = (info, true, info.duration);
        Transform.SetScale(StartScale);
        Tween.Scale(Transform, info.size, ScaleTime);
    }

    protected override void Play(float delta)
    {
        UpdateBurn(delta);
        Advance(m_Info.speed * delta);
    }

    protected override void Seize(Enemy enemy)
    {
        enemy.StartAdsorb(Object, adsorbSpeed);
        base.Seize(enemy);
    }

    protected override void Release(Enemy enemy)
    {
        enemy.EndAdsorb(Object);
        base.Release(enemy);
    }

    void UpdateBurn(float delta)
    {
        if (!isBurn || (m_KeepTime -= delta) > 0)
            return;
        // Play keeps running during the shrink, so without this each later frame would start
        // another closing tween.
        isBurn = false;
        ReleaseAll();
        Tween.Scale(Transform, 0, ScaleTime).WhenDone(Recycle);
    }
}
