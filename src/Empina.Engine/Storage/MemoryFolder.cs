/*
 * Holds the very arrays it is given, by name, in a concurrent dictionary, so callers must not
 * change them afterwards.
 */
using System.Collections.Concurrent;

namespace Empina.Engine.Storage;

/// <summary>A folder that lasts as long as the process.</summary>
public sealed class MemoryFolder : IFolder
{
    readonly ConcurrentDictionary<string, byte[]> files = [];

    public bool Has(string name) => files.ContainsKey(name);

    public byte[] Read(string name) => files.TryGetValue(name, out byte[]? contents) ? contents : throw new FileNotFoundException(name);

    public void Write(string name, byte[] contents) => files[name] = contents;

    public void Move(string from, string to)
    {
        // Reading first means that a missing source throws before the target is replaced.
        files[to] = Read(from);
        files.TryRemove(from, out _);
    }
}
