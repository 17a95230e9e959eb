using Empina.Net.Wire;

namespace Empina.Net.Motion;

/// <summary>
/// A pose in 15 bytes, and a smooth number in 2. Whatever the bytes, what is read is a finite place within 16 km, a true rotation
/// and a finite number.
/// </summary>
static class PoseWire
{
    // Three bytes to a coordinate: 2^23 steps of 2 mm reach 16 km either way.
    const float StepsPerMetre = 512;
    const int MostSteps = (1 << 23) - 1;

    // A rotation goes as its three smallest parts, each within ±√½, which give the largest back. Fifteen bits to a part are steps of
    // 1/23000, nearly as fine as two bytes to each of four parts: a few thousandths of a degree.
    const int PartBits = 15, LargestPart = (1 << (PartBits - 1)) - 1;
    const float PartScale = LargestPart / 0.70710678f;
    const ulong PartMask = (1 << PartBits) - 1;

    // The bytes can give three parts of a little more than 1 between them.
    const float Slack = 0.01f;

    public static WireWriter Pose(this WireWriter writer, Pose pose)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            int steps = Math.Clamp((int)MathF.Round(pose.Position[axis] * StepsPerMetre), -MostSteps, MostSteps);
            writer.Byte((byte)steps).Int16((short)(steps >> 8));
        }

        return writer.Rotation(pose.Rotation);
    }

    public static Pose Pose(this ref WireReader reader)
    {
        var position = new Vector3(reader.Coordinate(), reader.Coordinate(), reader.Coordinate());
        return new(position, reader.Rotation());
    }

    /// <summary>
    /// A half: three significant figures, which is finer than anything moving shows or sounds, up to 65504 either way. Beyond that, and
    /// for what is not finite, it goes as the largest or as 0.
    /// </summary>
    public static WireWriter Number(this WireWriter writer, float value)
    {
        float fitted = float.IsFinite(value) ? Math.Clamp(value, -(float)Half.MaxValue, (float)Half.MaxValue) : 0;
        return writer.Int16((short)BitConverter.HalfToUInt16Bits((Half)fitted));
    }

    public static float Number(this ref WireReader reader) =>
        (float)BitConverter.UInt16BitsToHalf((ushort)reader.Int16()) is var value && float.IsFinite(value)
            ? value
            : throw new BadMessageException("número não finito");

    static WireWriter Rotation(this WireWriter writer, Quaternion rotation)
    {
        var unit = float.IsFinite(rotation.LengthSquared()) && rotation.LengthSquared() > 0 ? Quaternion.Normalize(rotation) : Quaternion.Identity;
        int largest = 0;
        for (int part = 1; part < 4; part++)
        {
            if (MathF.Abs(unit[part]) > MathF.Abs(unit[largest]))
                largest = part;
        }

        // A rotation and its opposite are the same turn: the one whose largest part is positive goes.
        float sign = unit[largest] < 0 ? -1 : 1;
        ulong bits = (ulong)largest;
        for (int part = 0, shift = 2; part < 4; part++)
        {
            if (part == largest)
                continue;

            int steps = Math.Clamp((int)MathF.Round(sign * unit[part] * PartScale), -LargestPart, LargestPart);
            bits |= ((ulong)steps & PartMask) << shift;
            shift += PartBits;
        }

        return writer.UInt32((uint)bits).Int16((short)(bits >> 32));
    }

    static Quaternion Rotation(this ref WireReader reader)
    {
        ulong bits = reader.UInt32() | (ulong)(ushort)reader.Int16() << 32;
        int largest = (int)(bits & 3);
        var rotation = Quaternion.Zero;
        float rest = 1;
        for (int part = 0, shift = 2; part < 4; part++)
        {
            if (part == largest)
                continue;

            // Sign-extends the part's bits.
            int steps = (int)((bits >> shift) & PartMask) << (32 - PartBits) >> (32 - PartBits);
            rotation[part] = steps / PartScale;
            rest -= rotation[part] * rotation[part];
            shift += PartBits;
        }

        if (rest < -Slack)
            throw new BadMessageException("rotação inválida");

        rotation[largest] = MathF.Sqrt(MathF.Max(rest, 0));
        return Quaternion.Normalize(rotation);
    }

    static float Coordinate(this ref WireReader reader) => (reader.Byte() | reader.Int16() << 8) / StepsPerMetre;
}
