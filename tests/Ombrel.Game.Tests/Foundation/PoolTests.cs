/*
 * Checks how the pool lends, takes back and reuses objects, on a bare runtime without a game. A
 * lent object is in use until it is returned or switched off, and after its return it must rest
 * for some frames before it is lent again. Tests step the engine to let that rest pass.
 */
namespace Ombrel.Game.Tests;

public sealed class PoolTests : IDisposable
{
    static readonly Template Spark = new("Spark", () => new SceneObject("Spark").With(new PoolObject { lifeTime = 1 }));

    readonly Runtime engine = new(new Platform());

    static PoolManager Pool => PoolManager.Instance;

    public void Dispose() => engine.Dispose();

    [Fact]
    public void A_returned_object_rests_in_real_time_and_the_oldest_is_lent_first()
    {
        Clock.Scale = 0;
        var (first, second) = (Pool.GetObject(Spark), Pool.GetObject(Spark));
        Pool.RecycleObject(second);
        Step(2);
        Pool.RecycleObject(first);
        Assert.Equal(PoolManager.RecyclePoint, first.Transform.Position);
        // Both objects are still resting, so the pool has to make a third.
        Assert.DoesNotContain(Pool.GetObject(Spark), new[] { first, second });

        Step(9);
        // The second came back two frames earlier, yet the first is lent first: age goes by
        // creation, not by return.
        Assert.Equal([first, second], [Pool.GetObject(Spark), Pool.GetObject(Spark)]);
    }

    [Fact]
    public void An_object_that_returned_itself_many_times_is_not_switched_off_in_its_next_life()
    {
        var spark = Pool.GetObject(Spark);
        while (spark.Active)
            Step(1);
        Assert.Same(spark, Pool.GetObject(Spark));
        // Nothing left over from the first life may end the second one early.
        Step(30);
        Assert.True(spark.Active);
    }

    [Fact]
    public void Objects_under_a_hidden_parent_are_in_use_until_switched_off_and_destroyed_ones_are_skipped()
    {
        var parent = new Template("Parent", () => new SceneObject("Parent")).Create();
        var (doomed, child) = (Pool.GetObject(Spark), Pool.GetObject(Spark, parent));
        doomed.Destroy();
        // The child is now inactive in the scene but its own switch is still on, so it counts as
        // lent.
        parent.Active = false;
        Assert.DoesNotContain(Pool.GetObject(Spark), new[] { doomed, child });

        child.Active = false;
        Assert.Same(child, Pool.GetObject(Spark));
        // Being lent again took the child out from under its hidden parent.
        Assert.True(child.ActiveInScene);
        // Resetting destroys even an object that is out on loan.
        Pool.ResetPool();
        Assert.False(child.Exists());
    }

    void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
            engine.Step();
    }
}
