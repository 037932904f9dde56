/*
 * Checks that angles, facing and turning agree on one convention, in which an unturned object
 * looks along +z.
 */
namespace Ombrel.Engine.Tests;

public class RotationTests : EngineTest
{
    /// <summary>
    /// Yaw 90 turns +z to +x. Pitch 60 gives y = -sin 60° = -0.866, so positive pitch looks down.
    /// </summary>
    [Theory]
    [InlineData(0, 90, 0, 1, 0, 0)]
    [InlineData(0, 180, 30, 0, 0, -1)]
    [InlineData(60, 0, 0, 0, -0.866f, 0.5f)]
    [InlineData(90, 45, 0, 0, -1, 0)]
    [InlineData(330, 270, 200, -0.866f, 0.5f, 0)]
    public void Angles_face_the_documented_way_and_come_back(
        float pitch,
        float yaw,
        float roll,
        float x,
        float y,
        float z
    )
    {
        var (rotation, forward) = (Rotations.FromAngles(pitch, yaw, roll), new Vector3(x, y, z));
        Near(forward, rotation.Turn(Vector3.UnitZ));
        Near(new Vector3(pitch, yaw, roll), rotation.ToAngles(), 0.05f);
        Near(forward, Rotations.Facing(forward).Turn(Vector3.UnitZ));
        Near(forward, Rotations.Between(Vector3.UnitZ, forward).Turn(Vector3.UnitZ));
    }

    /// <summary>
    /// Opposite directions fix no axis of their own; halfway round must land on +x with length 2
    /// kept.
    /// </summary>
    [Fact]
    public void Turning_towards_the_opposite_way_stays_on_the_ground() =>
        Near(new Vector3(2, 0, 0), new Vector3(0, 0, 2).TurnedTowards(-Vector3.UnitZ, 90));
}
