namespace Empina.Engine.Storage;

/// <summary>The few file operations that saving needs. Each may throw <see cref="IOException"/>.</summary>
public interface IFolder
{
    bool Has(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on the disk. A failure may leave part of them there.</summary>
    void Write(string name, byte[] contents);

    /// <summary>Replaces <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);
}
