using System.Collections;
using System.Reflection;

namespace Empina.Driver;

/// <summary>
/// Counts, by type, all that one game holds on to: objects, handlers and the entries of collections. Unlike the size of the heap, it is
/// not disturbed by other games in the process.
/// </summary>
public sealed class Census
{
    const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    // The driver's own records. Nor is anything entered that all games share, which any of them may fill in.
    static readonly Type[] NotEntered = [typeof(Player), typeof(Recorder)];

    static readonly string[] EnteredNamespaces = ["Empina", "Jitter2", "System.Collections"];

    readonly Dictionary<Type, int> counts = [];
    readonly Dictionary<Type, FieldInfo[]> fields = [];
    readonly HashSet<object> seen = new(ReferenceEqualityComparer.Instance);
    readonly Stack<object> waiting = [];

    public Census(Player player)
    {
        Meet(player.App);
        while (waiting.TryPop(out object? next))
            Enter(next);
        seen.Clear();
    }

    /// <summary>The types of which there are at least so many more than before.</summary>
    public List<string> GrownSince(Census before, int atLeast) =>
    [
        .. from now in counts
           let earlier = before.counts.GetValueOrDefault(now.Key)
           where now.Value - earlier >= atLeast
           select $"{now.Key}: {earlier} -> {now.Value}",
    ];

    void Meet(object? found)
    {
        // Texts pile up only in something that is counted itself.
        if (found is ValueType || (found is not (null or string) && seen.Add(found)))
            waiting.Push(found);
    }

    void Enter(object holder)
    {
        var type = holder.GetType();
        if (!type.IsValueType)
            counts[type] = counts.GetValueOrDefault(type) + (holder is ICollection entries and not Array ? 1 + entries.Count : 1);

        foreach (object? held in HeldBy(holder))
            Meet(held);
    }

    IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        Delegate { HasSingleTarget: true } handler => [handler.Target],
        Delegate handlers => handlers.GetInvocationList(),
        Array array => CanHold(array.GetType().GetElementType()!) ? array.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    bool CanHold(Type type) => !type.IsPointer && !type.IsFunctionPointer && (!type.IsValueType || FieldsOf(type).Length > 0);

    /// <summary>Those that can lead to another object.</summary>
    FieldInfo[] FieldsOf(Type type)
    {
        if (!fields.TryGetValue(type, out var found))
        {
            fields[type] = found = IsEntered(type)
                ? [.. type.GetFields(OwnFields).Where(field => CanHold(field.FieldType)), .. FieldsOf(type.BaseType!)]
                : [];
        }

        return found;
    }

    static bool IsEntered(Type type) => type.IsValueType
        ? !type.IsPrimitive
        : !NotEntered.Contains(type) && !type.IsDefined(typeof(SharedByGamesAttribute))
            && Array.Exists(EnteredNamespaces, name => type.Namespace?.StartsWith(name) == true);
}
