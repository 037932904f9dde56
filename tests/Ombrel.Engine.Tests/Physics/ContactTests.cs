/*
 * Runs small scenes step by step and compares the contact callbacks they raise with an expected
 * line of words. Listener writes the callbacks into Diary, while Foe and Aura build the overlap
 * scenes. Contacts are worked out in Step, so a move or a switch shows only after the next one. An
 * Expect covers just the entries since the Expect before it.
 */
namespace Ombrel.Engine.Tests;

public class ContactTests : EngineTest
{
    const int Foes = 10;
    const int Walls = 12;

    [Fact]
    public void A_childs_trigger_reports_to_the_root_and_leaves_come_first()
    {
        // The ring's radius of 3 plus a foe's 1 gives contact up to a distance of 4, so 1 touches
        // and 50 does not.
        var (near, far) = (Foe("near", 1), Foe("far", 50));
        Place(new SceneObject("bystander").With(Collider.Sphere(1)));
        Aura();
        Step(2);
        Expect("enter:near stay:near");

        (near.Transform.Position, far.Transform.Position) = (far.Transform.Position, near.Transform.Position);
        Step();
        Expect("leave:near enter:far");
    }

    [Fact]
    public void Parking_raises_leaves_even_while_time_stands_still_and_makes_no_new_contacts()
    {
        var (foe, aura) = (Foe("foe", 1), Aura());
        Step();
        Clock.Scale = 0;
        // Both land on the same spot, so distance alone would keep them in touch; the leave has to
        // come from the parking itself.
        foe.Transform.Position = aura.Transform.Position = new Vector3(0, -100000, 0);
        Step();
        Expect("enter:foe leave:foe");
        Clock.Scale = 1;
        Step();
        Expect("");
    }

    [Fact]
    public void A_trigger_follows_its_scale_down_to_nothing_and_a_reused_object_is_a_new_contact()
    {
        var (foe, aura) = (Foe("foe", 0), Aura());
        Step();
        // Off and on again between two steps must still give a leave and then a new enter.
        foe.Active = false;
        foe.Active = true;
        Step();
        aura.Transform.SetScale(0);
        Step();
        Expect("enter:foe leave:foe enter:foe leave:foe");
    }

    [Theory]
    [InlineData(20)]
    [InlineData(2000)]
    public void A_walker_slides_along_a_thin_wall_at_any_speed_and_stops_when_left_alone(float speed)
    {
        Place(new SceneObject("wall") { Layer = Walls }, new Vector3(5, 0, 0))
            .With(Collider.Box(new Vector3(0.1f, 10, 10000)))
            .With(new Listener(Diary));
        var body = new Body { StoppedBy = LayerSet.Of(Walls), IsWalker = true };
        var hero = Place(new SceneObject("hero").With(Collider.Capsule(1.5f, 5, Vector3.UnitY * 2.5f)).With(body));

        for (int frame = 0; frame < 60; frame++)
        {
            body.Velocity = new Vector3(speed, -9, speed);
            Step();
        }
        Step(10);

        // x is 5 less half the wall's 0.1 and less the capsule's 1.5. z is one second at the given
        // speed, to which the ten idle steps add nothing. At 2000 a frame covers some 33 units,
        // far more than the wall's thickness.
        Near(new Vector3(3.45f, 0, speed), hero.Transform.Position, 0.05f);
        Assert.Equal("bump:hero", Diary[0]);
        Assert.All(Diary.Skip(1), entry => Assert.Equal("lean:hero", entry));
    }

    static SceneObject Foe(string name, float x) =>
        Place(new SceneObject(name) { Layer = Foes }.With(Collider.Sphere(1)), new Vector3(x, 0, 0));

    /// <summary>
    /// The trigger sits on the child and the Listener on the root, so an entry proves that the
    /// report travelled up.
    /// </summary>
    SceneObject Aura() =>
        Place(
            new SceneObject(
                "aura",
                new SceneObject("ring").With(Collider.Sphere(3, triggerFor: LayerSet.Of(Foes)))
            ).With(new Listener(Diary))
        );

    sealed class Listener(List<string> diary) : Component
    {
        protected override void OnOverlapEnter(Collider other) => diary.Add($"enter:{other.Object.Name}");

        protected override void OnOverlapStay(Collider other) => diary.Add($"stay:{other.Object.Name}");

        protected override void OnOverlapLeave(Collider other) => diary.Add($"leave:{other.Object.Name}");

        protected override void OnBumpEnter(Collider other) => diary.Add($"bump:{other.Object.Name}");

        protected override void OnBumpStay(Collider other) => diary.Add($"lean:{other.Object.Name}");
    }
}
