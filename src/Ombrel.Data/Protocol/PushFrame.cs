using System.Buffers.Binary;
using System.Text;

namespace Ombrel.Data;

/// <summary>One message of the push socket: a 16-bit length, a 32-bit opcode (both big-endian) and UTF-8 text.</summary>
public readonly record struct PushFrame(int OpCode, string Text)
{
    public const int SignIn = 12001;
    public const int Heartbeat = 12002;
    public const int PayDelivery = 10028;

    /// <summary>The length field counts the opcode and the text, not itself.</summary>
    public const int LengthSize = 2;
    public const int OpCodeSize = 4;

    public byte[] ToBytes()
    {
        var length = checked((ushort)(OpCodeSize + Encoding.UTF8.GetByteCount(Text)));
        var bytes = new byte[LengthSize + length];
        BinaryPrimitives.WriteUInt16BigEndian(bytes, length);
        BinaryPrimitives.WriteInt32BigEndian(bytes.AsSpan(LengthSize), OpCode);
        Encoding.UTF8.GetBytes(Text, bytes.AsSpan(LengthSize + OpCodeSize));
        return bytes;
    }
}
