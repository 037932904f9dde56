/*
 * Checks the physics queries against slower but simpler ways to the same answer, on random shapes.
 * The first test compares Physics with a plain loop over the colliders, and the second compares
 * Touches and DistanceAlong with what Nearest says. RandomCollider places the shapes, and Measure
 * gives each one's Shape as it stands at that moment.
 */
namespace Ombrel.Engine.Tests;

public class QueryTests : EngineTest
{
    [Theory]
    [InlineData(1, 0)]
    [InlineData(2, 500)]
    [InlineData(3, -7000)]
    public void The_grid_agrees_with_trying_everything(int seed, float offset)
    {
        Restart(new Platform { Seed = seed });
        Vector3 Somewhere() => new Vector3(offset, 0, offset) + Scatter(60) * new Vector3(1, 0.1f, 1);
        var all = Enumerable.Range(0, 300).Select(_ => RandomCollider(Somewhere())).ToList();
        var layers = LayerSet.Of(0, 2);
        int hits = 0;

        for (int round = 0; round < 200; round++)
        {
            // One collider moves and one may be switched on or off in each round, so the queries
            // must keep up with changes and not just with the first placing.
            Dice.Pick(all).Transform.Position = Somewhere();
            Dice.Pick(all).Object.Active = Dice.Percent(50);
            var present = all.Where(each => each.IsRunning && layers.Has(each.Object.Layer)).ToList();
            var (centre, half, turn) = (Somewhere(), Vector3.Abs(Scatter(15)), RandomTurn());
            var ray = new Ray(centre, Somewhere() - centre);

            // A sphere is a shape whose two end points coincide.
            Same(new Shape(centre, centre, half.X).Touches, Physics.InSphere(centre, half.X, layers));
            Same(new Shape(centre, half, turn).Touches, Physics.InBox(centre, half, turn, layers));
            // A miss gives null, and null <= 70 is false in C#, so it counts as not found.
            Same(
                (in shape) => shape.DistanceAlong(ray) <= 70,
                Physics.AlongRay(ray, 70, layers).Select(h => h.Collider)
            );

            void Same(ShapeTest test, IEnumerable<Collider> found)
            {
                hits += found.Count();
                // Both sides are in the order of the list, so a missing, extra or repeated
                // collider fails the comparison.
                Assert.Equal(present.Where(each => test(each.Measure())), found.OrderBy(all.IndexOf));
            }
        }
        // Guards against agreement on nothing: 600 queries must find more than 500 colliders
        // between them.
        Assert.True(hits > 500);
    }

    [Fact]
    public void Shapes_touch_and_are_struck_where_their_nearest_points_say()
    {
        for (int round = 0; round < 2000; round++)
        {
            var (a, b) = (RandomCollider(Scatter(6)).Measure(), RandomCollider(Scatter(6)).Measure());

            // Bouncing between two convex shapes closes in on the gap between them.
            var point = a.A;
            for (int i = 0; i < 500; i++)
                point = a.Nearest(b.Nearest(point));
            float gap = Vector3.Distance(point, b.Nearest(point));
            // Gaps from 0.00001 to 0.1 are left unjudged, because the bouncing may close in too
            // slowly there to tell touching from nearly touching.
            if (gap is < 1e-5f or > 0.1f)
                Assert.Equal(gap < 1e-5f, a.Touches(b));

            var origin = Dice.Heading() * 60;
            var ray = new Ray(origin, a.A - origin);
            // The ray is aimed at a point of the shape, so it must strike; a null here would throw
            // and fail the test.
            float distance = a.DistanceAlong(ray)!.Value;
            Near(ray.At(distance), a.Nearest(ray.At(distance)), 0.02f);
            // A tenth before the strike the ray must still be outside, which rules out a distance
            // that lies deeper in the shape.
            Assert.True(Vector3.Distance(ray.At(distance - 0.1f), a.Nearest(ray.At(distance - 0.1f))) > 1e-4f);
        }
    }

    /// <summary>
    /// Needed because Func cannot take an in parameter.
    /// </summary>
    delegate bool ShapeTest(in Shape shape);

    static Vector3 Scatter(float reach) =>
        new(Dice.Range(-reach, reach), Dice.Range(-reach, reach), Dice.Range(-reach, reach));

    static Quaternion RandomTurn() => Rotations.FromAngles(Scatter(180));

    static Collider RandomCollider(Vector3 position)
    {
        var collider = Dice.Range(0, 3) switch
        {
            0 => Collider.Sphere(Dice.Range(0.5f, 6f)),
            1 => Collider.Capsule(Dice.Range(0.5f, 2f), Dice.Range(1f, 14f)),
            _ => Collider.Box(Vector3.Abs(Scatter(10)) + Vector3.One),
        };
        Place(new SceneObject("thing") { Layer = Dice.Range(0, 3) }.With(collider), position).Transform.Rotation =
            RandomTurn();
        return collider;
    }
}
