/*
 * Takes typed values off the front of a byte span, in the order in which they were written. The
 * reads all end in Take, which checks the length and moves rest forward, so a short message throws
 * instead of being read past its end. The position lives in the struct itself, so helpers must get
 * the reader by ref: a copy would advance alone.
 */
using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Empina.Net.Wire;

/// <summary>Reads what a <see cref="WireWriter"/> wrote, and throws <see cref="BadMessageException"/> at anything else.</summary>
public ref struct WireReader(ReadOnlySpan<byte> bytes)
{
    ReadOnlySpan<byte> rest = bytes;

    public readonly bool IsAtEnd => rest.IsEmpty;

    public byte Byte() => Take(1)[0];

    public bool Bool() => Byte() switch
    {
        0 => false,
        1 => true,
        _ => throw new BadMessageException("valor lógico inválido"),
    };

    public short Int16() => BinaryPrimitives.ReadInt16LittleEndian(Take(sizeof(short)));

    public uint UInt32() => BinaryPrimitives.ReadUInt32LittleEndian(Take(sizeof(uint)));

    public float Float() =>
        BitConverter.UInt32BitsToSingle(UInt32()) is var value && float.IsFinite(value)
            ? value
            : throw new BadMessageException("número não finito");

    public Vector3 Vector() => new(Float(), Float(), Float());

    public ulong Packed()
    {
        // 300 arrives as AC 02: the first byte gives 44, the second adds 2 << 7 = 256, and being
        // below 0x80 it ends the number.
        ulong value = 0;
        for (int shift = 0; shift < 64; shift += 7)
        {
            byte next = Byte();
            value |= (ulong)(next & 0x7F) << shift;
            if (next < 0x80)
                return value;
        }

        throw new BadMessageException("número longo demais");
    }

    public int PackedInt()
    {
        uint folded = (uint)Packed();
        // The lowest bit is the sign: 3 gives 1 ^ -1 = -2, and 4 gives 2 ^ 0 = 2.
        return (int)(folded >> 1) ^ -(int)(folded & 1);
    }

    /// <summary>A place in a list of that many things.</summary>
    public int Index(int count) =>
        Packed() is var index && index < (ulong)count ? (int)index : throw new BadMessageException("índice desconhecido");

    /// <summary>
    /// Validity is checked first, because GetString would replace bad bytes instead of failing.
    /// </summary>
    public string Text(int maxBytes) =>
        Block() is var text && text.Length <= maxBytes && Utf8.IsValid(text)
            ? Encoding.UTF8.GetString(text)
            : throw new BadMessageException("texto inválido");

    public ReadOnlySpan<byte> Block() => Take(Packed());

    public readonly void ExpectEnd()
    {
        if (!IsAtEnd)
            throw new BadMessageException("mensagem longa demais");
    }

    ReadOnlySpan<byte> Take(ulong length)
    {
        // Compared as ulong before the cast below, since a huge length cast to int could come out
        // negative or small.
        if (length > (ulong)rest.Length)
            throw new BadMessageException("mensagem truncada");

        var taken = rest[..(int)length];
        rest = rest[taken.Length..];
        return taken;
    }
}
