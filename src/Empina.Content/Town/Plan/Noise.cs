namespace Empina.Content.Town.Plan;

/// <summary>Smooth unevenness over the ground, the same on every machine.</summary>
static class Noise
{
    /// <summary>In 0..1, with bumps about <paramref name="size"/> metres across.</summary>
    public static float At(Vector3 point, float size)
    {
        float x = point.X / size, z = point.Z / size;
        int column = (int)MathF.Floor(x), row = (int)MathF.Floor(z);
        float across = Scalar.Smooth(x - column);
        return float.Lerp(Along(row), Along(row + 1), Scalar.Smooth(z - row));

        float Along(int line) => float.Lerp(Hash(column, line), Hash(column + 1, line), across);
    }

    static float Hash(int column, int row)
    {
        uint bits = (uint)(column * 374761393 + row * 668265263);
        bits = (bits ^ bits >> 13) * 1274126177;
        return ((bits ^ bits >> 16) & 0xFFFF) / 65535f;
    }
}
