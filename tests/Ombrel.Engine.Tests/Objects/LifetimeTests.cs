/*
 * Checks when components wake, start, run and end as their objects are placed, hidden, copied,
 * destroyed or replaced by a scene load. Writer components add "name.event" to the Diary inherited
 * from EngineTest, and Expect compares the whole text and then clears it, so each check covers
 * what happened since the one before. Placing or showing an object writes at once, while start and
 * frame entries need a Step. Hook lets a test act, or throw, within a handler.
 */
namespace Ombrel.Engine.Tests;

public class LifetimeTests : EngineTest
{
    [Fact]
    public void A_tree_wakes_when_it_enters_the_scene_and_starts_before_its_first_step()
    {
        var tree = new SceneObject("a", Diarist("b")).With(new Writer("a", Diary));
        Expect("");
        Place(tree);
        Expect("a.wake a.enable b.wake b.enable");
        // Setting the value it already has must write nothing.
        tree.Active = true;
        Step();
        // Each phase passes over the whole tree before the next begins, parent before child.
        Expect("a.start b.start a.frame b.frame a.late b.late");

        tree.Active = false;
        Step();
        tree.Active = true;
        // Showing a tree again repeats neither wake nor start.
        Expect("a.disable b.disable a.enable b.enable");
        Step();
        Expect("a.frame b.frame a.late b.late");
    }

    [Fact]
    public void An_object_hidden_before_its_start_starts_only_when_shown_again()
    {
        var parent = Place(new SceneObject("parent", Diarist("a").As(out var child)));
        parent.Active = false;
        Step();
        // Hiding a parent leaves the child's own flag set; only ActiveInScene takes the parents
        // into account.
        Assert.True(child.Active && !child.ActiveInScene);
        parent.Active = true;
        Step();
        Expect("a.wake a.enable a.disable a.enable a.start a.frame a.late");
    }

    [Fact]
    public void A_handler_that_hides_the_tree_keeps_the_rest_of_it_asleep()
    {
        var tree = new SceneObject("a", Diarist("b"));
        // The hook sits on the root, whose turn comes before that of b, so b must not even wake.
        Place(tree.With(new Hook { Enable = () => tree.Active = false }));
        Step();
        Expect("");
    }

    [Fact]
    public void A_destroyed_object_is_disabled_tests_as_missing_and_can_be_touched()
    {
        var victim = Place(Diarist("a"));
        var writer = Registry.Publish(victim.Get<Writer>());
        victim.Destroy();
        // A second Destroy and the later touches must neither throw nor add to the diary.
        victim.Destroy();
        victim.Active = true;
        victim.Transform.Position = Vector3.One;
        victim.SetParent(null);
        Step();

        Expect("a.wake a.enable a.disable a.destroy");
        Assert.False(victim.Exists() || writer.Exists());
        Assert.Null(Registry.Find<Writer>());
    }

    [Fact]
    public void A_copy_of_a_hidden_template_sleeps_until_it_is_shown_and_points_into_itself()
    {
        var template = new Template(
            "cell",
            () =>
                new SceneObject("cell", new SceneObject("icon").As(out var icon))
                    .With(new Counter { Icon = icon })
                    .With(new Writer("a", Diary))
                    .Hidden()
        );
        var (first, second) = (template.Create(), template.Create());
        // The counter is used while its object still sleeps; the count must survive waking and
        // must not reach the second copy.
        first.Get<Counter>().Add(2);
        Expect("");
        Assert.Equal((2, 0), (first.Get<Counter>().Count, second.Get<Counter>().Count));
        Assert.Same(first.Children[0], first.Get<Counter>().Icon);
        Assert.Same(second.Children[0], second.Get<Counter>().Icon);

        first.Active = true;
        Expect("a.wake a.enable");
        Assert.Equal(2, first.Get<Counter>().Count);
        Assert.False(second.ActiveInScene);
    }

    [Fact]
    public void A_component_added_to_an_active_object_is_enabled_at_once_and_started_before_the_next_step()
    {
        var holder = Place(Diarist("a"));
        Step();
        Expect("a.wake a.enable a.start a.frame a.late");
        holder.Add(new Writer("b", Diary));
        Expect("b.wake b.enable");
        holder.Active = true;
        Expect("");
        Step();
        // The newcomer's start comes before any frame handler of that step, even that of the older
        // a.
        Expect("b.start a.frame b.frame a.late b.late");

        var hidden = Place(new SceneObject("hidden")).Hidden();
        // On a hidden object a new component does not even wake.
        hidden.Add(new Writer("c", Diary));
        Step();
        Expect("a.frame b.frame a.late b.late");
    }

    [Fact]
    public void Only_persistent_objects_survive_a_load_and_a_held_load_waits()
    {
        Scene.Define("next", () => Diarist("new"));
        var keeper = Place(new SceneObject("keeper") { Persistent = true });
        var old = Place(new SceneObject("old"));
        var load = Scene.Load("next");
        load.IsHeld = true;
        // Held, the load stays at Ready however many frames pass, and the old scene remains. Once
        // released, a single step swaps the scenes and runs the new object's first frame.
        Step(5);
        Assert.True(old.Exists() && load.Progress == SceneLoad.Ready);

        load.IsHeld = false;
        Step();
        Assert.True(keeper.Exists() && !old.Exists() && load.IsDone);
        Expect("new.wake new.enable new.start new.frame new.late");
    }

    [Fact]
    public void A_failing_handler_lets_the_frame_go_on_and_then_fails_a_strict_run()
    {
        // The failing object is placed first, so a's entries show that the frame went on after the
        // exception. Step throws only then, with the exception wrapped.
        Place(new SceneObject("bad").With(new Hook { Frame = () => throw new InvalidDataException() }));
        Place(Diarist("a"));
        var failure = Assert.Throws<AggregateException>(Engine.Step);
        Assert.IsType<InvalidDataException>(failure.InnerException);
        Assert.Contains("a.late", Diary);
    }

    [Fact]
    public void Listeners_keep_their_order_while_others_come_and_go_in_a_raise()
    {
        var signal = new Signal();
        // The delegates are kept in an array because Remove needs the same ones that were added.
        Action[] crowd = [.. Enumerable.Range(0, 50).Select(i => (Action)(() => Diary.Add($"{i}")))];
        signal.Add(() =>
        {
            // The range excludes its end, so 1 to 48 go and 0 and 49 stay. Number 7, added back
            // during the raise, must wait for the next one.
            Array.ForEach(crowd[1..49], signal.Remove);
            signal.Add(crowd[7]);
        });
        Array.ForEach(crowd, signal.Add);
        signal.Raise();
        Expect("0 49");

        var owner = Place(new SceneObject("owner")).Add<Hook>();
        owner.Listen(signal, crowd[3]);
        signal.Remove(crowd[49]);
        owner.Object.Active = false;
        signal.Raise();
        Expect("0");
    }

    [Fact]
    public void Reparenting_can_keep_the_place_in_the_world()
    {
        var parent = Place(new SceneObject("parent"), new Vector3(10, 0, 0));
        parent.Transform.Angles = new Vector3(0, 90, 0);
        parent.Transform.SetScale(2);
        var child = Place(new SceneObject("child"), new Vector3(14, 0, 0));

        child.SetParent(parent, keepWorld: true);
        // The child stands 4 along +x from the parent. Yaw 90 makes +x the parent's own +z, and
        // scale 2 halves the distance, giving 0,0,2.
        Near(new Vector3(0, 0, 2), child.Transform.LocalPosition);
        Near(Vector3.UnitZ, child.Transform.Forward);
        parent.Transform.Position = Vector3.Zero;
        // With the parent at the origin, local 2 along its +z, times scale 2, is 4 along +x in the
        // world.
        Near(new Vector3(4, 0, 0), child.Transform.Position);
    }

    SceneObject Diarist(string name) => new SceneObject(name).With(new Writer(name, Diary));

    /// <summary>Takes calls before it wakes, and keeps a part of its own tree.</summary>
    sealed class Counter : Component
    {
        public int Count { get; private set; }
        public required SceneObject Icon { get; init; }

        public void Add(int more) => Count += more;
    }

    sealed class Writer(string name, List<string> diary) : Component
    {
        protected override void OnWake() => diary.Add($"{name}.wake");

        protected override void OnEnable() => diary.Add($"{name}.enable");

        protected override void OnStart() => diary.Add($"{name}.start");

        protected override void OnFrame() => diary.Add($"{name}.frame");

        protected override void OnLateFrame() => diary.Add($"{name}.late");

        protected override void OnDisable() => diary.Add($"{name}.disable");

        protected override void OnDestroy() => diary.Add($"{name}.destroy");
    }
}
