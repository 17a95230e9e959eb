using Empina.Engine.Storage;

namespace Empina.Tests.Engine;

/// <summary>
/// Works for so many operations and then no more, like a killed process, or refuses writes while it is full. A failed write is cut
/// short. A file that holds <see cref="TooLong"/> cannot be read at all, as one of several gigabytes cannot.
/// </summary>
sealed class FailingFolder(IFolder disk) : IFolder
{
    public static readonly byte[] TooLong = "more than anyone can read"u8.ToArray();

    public int OperationsLeft { get; set; } = int.MaxValue;

    public bool IsFull { set => IsFullFor = _ => value; }

    /// <summary>Which files find the disk full.</summary>
    public Func<string, bool> IsFullFor { get; set; } = _ => false;

    public bool Has(string name) => Working().Has(name);

    public byte[] Read(string name)
    {
        byte[] contents = Working().Read(name);
        return contents.AsSpan().SequenceEqual(TooLong) ? throw new IOException("The file is too long.") : contents;
    }

    public void Write(string name, byte[] contents)
    {
        bool isFull = IsFullFor(name);
        if (OperationsLeft == 0 || isFull)
            disk.Write(name, contents[..(contents.Length / 2)]);
        if (isFull)
            throw new IOException("No space left on device");
        Working().Write(name, contents);
    }

    public void Move(string from, string to) => Working().Move(from, to);

    IFolder Working() => OperationsLeft-- > 0 ? disk : throw new IOException("No space left on device");
}
