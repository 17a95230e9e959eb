namespace Empina.Engine.Storage;

/// <summary>A real folder, made on first write. Only the user can read its files.</summary>
public sealed class DiskFolder(string path) : IFolder
{
    public bool Has(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => AsIo(() => File.ReadAllBytes(PathOf(name)));

    public void Write(string name, byte[] contents) => AsIo(() =>
    {
        var options = new FileStreamOptions { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;

        Directory.CreateDirectory(path);
        using var file = new FileStream(PathOf(name), options);
        file.Write(contents);
        file.Flush(flushToDisk: true);
        return true;
    });

    public void Move(string from, string to) => AsIo(() =>
    {
        File.Move(PathOf(from), PathOf(to), overwrite: true);
        return true;
    });

    string PathOf(string name) => Path.Combine(path, name);

    // To a caller, a folder it may not touch is one more way for a disk to fail.
    static T AsIo<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (UnauthorizedAccessException refusal)
        {
            throw new IOException(refusal.Message, refusal);
        }
    }
}
