using System.Buffers.Binary;
using System.Runtime.InteropServices;
using System.Text;

namespace Ombrel.Data;

/// <summary>Cuts the byte stream of one connection into frames, however the network has chopped it up.</summary>
public sealed class PushFrameReader
{
    readonly List<byte> leftover = [];

    public void Append(ReadOnlySpan<byte> bytes) => leftover.AddRange(bytes);

    /// <summary>Takes the oldest complete frame; false while the rest of it is still on its way.</summary>
    /// <exception cref="FormatException">The length field is impossible, so the stream is out of step.</exception>
    public bool TryRead(out PushFrame frame)
    {
        frame = default;
        var bytes = CollectionsMarshal.AsSpan(leftover);
        if (bytes.Length < PushFrame.LengthSize)
            return false;

        int length = BinaryPrimitives.ReadUInt16BigEndian(bytes);
        if (length < PushFrame.OpCodeSize)
            throw new FormatException($"A frame of length {length} has no room for its opcode.");
        if (bytes.Length < PushFrame.LengthSize + length)
            return false;

        var content = bytes.Slice(PushFrame.LengthSize, length);
        frame = new(
            BinaryPrimitives.ReadInt32BigEndian(content),
            Encoding.UTF8.GetString(content[PushFrame.OpCodeSize..])
        );
        leftover.RemoveRange(0, PushFrame.LengthSize + length);
        return true;
    }
}
