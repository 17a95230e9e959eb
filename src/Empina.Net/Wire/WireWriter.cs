using System.Buffers;
using System.Buffers.Binary;
using System.Text;

namespace Empina.Net.Wire;

/// <summary>Builds a message, little-endian, in a buffer that is used again and again.</summary>
public sealed class WireWriter
{
    readonly ArrayBufferWriter<byte> buffer = new();

    public ReadOnlySpan<byte> Written => buffer.WrittenSpan;

    public int Length => buffer.WrittenCount;

    public void Clear() => buffer.ResetWrittenCount();

    public WireWriter Byte(byte value) => Bytes([value]);

    public WireWriter Bool(bool value) => Byte(value ? (byte)1 : (byte)0);

    public WireWriter Int16(short value)
    {
        BinaryPrimitives.WriteInt16LittleEndian(Take(sizeof(short)), value);
        return this;
    }

    public WireWriter UInt32(uint value)
    {
        BinaryPrimitives.WriteUInt32LittleEndian(Take(sizeof(uint)), value);
        return this;
    }

    /// <summary>A number that is not finite goes as 0: its reader would refuse it, and the good values beside it too.</summary>
    public WireWriter Float(float value) => UInt32(BitConverter.SingleToUInt32Bits(float.IsFinite(value) ? value : 0));

    public WireWriter Vector(Vector3 value) => Float(value.X).Float(value.Y).Float(value.Z);

    /// <summary>Seven bits to a byte, lowest first, so that a small number takes one.</summary>
    public WireWriter Packed(ulong value)
    {
        for (; value >= 0x80; value >>= 7)
            Byte((byte)(value | 0x80));
        return Byte((byte)value);
    }

    /// <summary>Packed with the sign in the lowest bit, so that −1 is small too.</summary>
    public WireWriter PackedInt(int value) => Packed((uint)(value << 1 ^ value >> 31));

    public WireWriter Text(string value)
    {
        int length = Encoding.UTF8.GetByteCount(value);
        Encoding.UTF8.GetBytes(value, Packed((ulong)length).Take(length));
        return this;
    }

    /// <summary>Bytes behind their count, so that a reader can step over them.</summary>
    public WireWriter Block(ReadOnlySpan<byte> bytes) => Packed((ulong)bytes.Length).Bytes(bytes);

    public WireWriter Bytes(ReadOnlySpan<byte> bytes)
    {
        bytes.CopyTo(Take(bytes.Length));
        return this;
    }

    Span<byte> Take(int length)
    {
        var room = buffer.GetSpan(length)[..length];
        buffer.Advance(length);
        return room;
    }
}
