using System.Runtime.CompilerServices;

namespace Ombrel.Engine;

/// <summary>How far the clips of the moment take one group from its rest, channel by channel.</summary>
[InlineArray((int)PoseChannel.Alpha + 1)]
struct GroupPose
{
    float first;

    public readonly float Alpha => Math.Clamp(Factor(PoseChannel.Alpha), 0, 1);

    public readonly Matrix4x4 ToMatrix(bool mirrored)
    {
        // A squash keeps the volume: what it takes from the height goes to the sides.
        var squash = MathF.Max(0.05f, Factor(PoseChannel.Squash));
        var girth = 1 / MathF.Sqrt(squash);
        var scale = new Vector3(
            Factor(PoseChannel.Width) * girth,
            Factor(PoseChannel.Height) * squash,
            Factor(PoseChannel.Length) * girth
        );
        var matrix = Matrix4x4.CreateScale(Vector3.Max(Vector3.Zero, scale * Factor(PoseChannel.Scale)));

        var side = mirrored ? -1 : 1;
        var turn = new Vector3(Value(PoseChannel.Pitch), Value(PoseChannel.Yaw) * side, Value(PoseChannel.Roll) * side);
        if (turn != Vector3.Zero)
            matrix *= MatrixParts.Turn(turn);
        matrix.Translation = new(Value(PoseChannel.X) * side, Value(PoseChannel.Y), Value(PoseChannel.Z));
        return matrix;
    }

    readonly float Value(PoseChannel channel) => this[(int)channel];

    readonly float Factor(PoseChannel channel) => 1 + this[(int)channel];
}
