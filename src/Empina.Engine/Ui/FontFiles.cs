using System.Reflection;
using SkiaSharp;

namespace Empina.Engine.Ui;

/// <summary>The font files that the build put into this assembly.</summary>
static class FontFiles
{
    static readonly Lazy<Assembly> InterPackage = new(() => Assembly.Load(Read("inter.bin")));

    public static byte[] Read(string resource)
    {
        using var stream = typeof(FontFiles).Assembly.GetManifestResourceStream(resource)!;
        byte[] bytes = new byte[stream.Length];
        stream.ReadExactly(bytes);
        return bytes;
    }

    public static SKTypeface Icons() => Open(Read("icons.ttf"));

    /// <summary>The package keeps all weights in one resource: the length of an index, the index, then the files.</summary>
    public static SKTypeface Inter(string weight)
    {
        using var reader = new BinaryReader(InterPackage.Value.GetManifestResourceStream("!AvaloniaResources")!);
        int filesStart = sizeof(int) + reader.ReadInt32();
        _ = reader.ReadInt32(); // The index's version.
        for (int left = reader.ReadInt32(); left > 0; left--)
        {
            var (path, offset, length) = (reader.ReadString(), reader.ReadInt32(), reader.ReadInt32());
            if (!path.EndsWith($"-{weight}.ttf", StringComparison.Ordinal))
                continue;

            reader.BaseStream.Position = filesStart + offset;
            return Open(reader.ReadBytes(length));
        }

        throw new InvalidDataException($"The font package has no {weight} weight.");
    }

    static SKTypeface Open(byte[] file) => SKTypeface.FromData(SKData.CreateCopy(file));
}
