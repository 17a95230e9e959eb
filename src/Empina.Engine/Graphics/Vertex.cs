using System.Runtime.InteropServices;

namespace Empina.Engine.Graphics;

/// <summary>One corner of a mesh. In <see cref="Uv"/>, (0, 0) is a picture's top left.</summary>
public struct Vertex(Vector3 position, Vector3 normal, Vector2 uv, in Surface surface)
{
    public Vector3 Position = position;
    public Vector3 Normal = normal;
    public Vector2 Uv = uv;
    public uint Color = surface.Color.ToBytes();
    public byte Gloss = Scalar.ToByte(surface.Gloss), Metal = Scalar.ToByte(surface.Metal), Glow = Scalar.ToByte(surface.Glow);
    public byte Layer = (byte)surface.Layer;
}

/// <summary>The four bones that move a vertex, and their shares, which add up to 1.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct BoneWeights(byte Bone0, byte Bone1, byte Bone2, byte Bone3, Vector4 Shares);
