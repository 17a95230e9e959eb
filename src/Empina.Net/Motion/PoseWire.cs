using Empina.Net.Wire;

namespace Empina.Net.Motion;

/// <summary>A pose in 17 bytes. Whatever the bytes, what is read is a finite place within 16 km and a true rotation.</summary>
static class PoseWire
{
    // Three bytes to a coordinate: 2^23 steps of 2 mm reach 16 km either way.
    const float StepsPerMetre = 512;
    const int MostSteps = (1 << 23) - 1;

    public static WireWriter Pose(this WireWriter writer, Pose pose)
    {
        for (int axis = 0; axis < 3; axis++)
        {
            int steps = Math.Clamp((int)MathF.Round(pose.Position[axis] * StepsPerMetre), -MostSteps, MostSteps);
            writer.Byte((byte)steps).Int16((short)(steps >> 8));
        }

        var rotation = float.IsFinite(pose.Rotation.LengthSquared()) ? pose.Rotation : Quaternion.Identity;
        for (int part = 0; part < 4; part++)
            writer.Int16((short)MathF.Round(rotation[part] * short.MaxValue));
        return writer;
    }

    public static Pose Pose(this ref WireReader reader)
    {
        var position = new Vector3(reader.Coordinate(), reader.Coordinate(), reader.Coordinate());
        var rotation = new Quaternion(reader.Int16(), reader.Int16(), reader.Int16(), reader.Int16());
        if (MathF.Abs(rotation.Length() / short.MaxValue - 1) > 0.01f)
            throw new BadMessageException("rotação inválida");

        return new(position, Quaternion.Normalize(rotation));
    }

    static float Coordinate(this ref WireReader reader) => (reader.Byte() | reader.Int16() << 8) / StepsPerMetre;
}
