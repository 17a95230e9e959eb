using System.Runtime.CompilerServices;

namespace Empina.Desktop.Rendering.Gpu;

/// <summary>
/// The card's copies of things that never change. A copy is made when first asked for, and freed once its source is collected.
/// </summary>
sealed class UploadCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : class, IDisposable
{
    const int ChecksPerCall = 32;

    readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    readonly List<(WeakReference<TSource> Source, TCopy Copy)> all = [];
    int nextChecked;

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out var copy))
                return copy;

            copy = upload(source);
            copies.Add(source, copy);
            all.Add((new(source), copy));
            return copy;
        }
    }

    public bool Holds(TSource source) => copies.TryGetValue(source, out _);

    /// <summary>Looks at a few copies only, the next few each time.</summary>
    public void FreeUnused()
    {
        for (int check = 0; check < ChecksPerCall && all.Count > 0; check++)
        {
            nextChecked = (nextChecked + 1) % all.Count;
            if (all[nextChecked].Source.TryGetTarget(out _))
                continue;

            all[nextChecked].Copy.Dispose();
            all[nextChecked] = all[^1];
            all.RemoveAt(all.Count - 1);
        }
    }
}
