/*
 * Walks a boss towards the player while the game is playing and the boss is alive.
 */
namespace Ombrel.Game;

public sealed class BossBehavior : Component
{
    public float m_runSpeed;

    /// <summary>
    /// OnFrame reads Enemy from the boss's own object, so the Enemy passed to Body has to stay.
    /// </summary>
    public static readonly Template Template = new(
        "stand-in-boss",
        () =>
            EnemyTemplates
                .Body("brute", 3.4f, new Enemy { additionalPercent = 0, dieEffect = EnemyTemplates.GreatDeath })
                .With(new BossBehavior())
    );

    public void InitData() { }

    public void SetCurDivideNum(int times) { }

    protected override void OnFrame()
    {
        // Scaling by Clock.Delta ties the step to elapsed time; m_runSpeed starts at 0, which
        // gives no step.
        if (GameManager.IsPlaying && !Object.Get<Enemy>().IsDead)
            Transform.Position = Maths.Approach(
                Transform.Position,
                Player.Instance.Transform.Position,
                m_runSpeed * Clock.Delta
            );
    }
}
