using System.Collections.Concurrent;
using System.Reflection;

namespace Empina.Net;

/// <summary>
/// A component of a networked object, at its root or anywhere below. Its <see cref="NetVar"/> fields are shared by all copies, and
/// it makes its remote calls in its constructor. On an object that is never spawned nobody owns it, its variables are plain local
/// values, and its calls do nothing.
/// </summary>
public abstract class NetComponent : Component
{
    // Apps may share a process, each on a thread of its own.
    static readonly ConcurrentDictionary<Type, bool> overridesTick = [];

    bool hasSpawned;

    /// <summary>The object that this component was spawned with, wherever in the hierarchy it has been moved since.</summary>
    public NetObject? NetObject { get; internal set; }

    public bool IsSpawned => NetObject is { IsSpawned: true };

    public bool IsOwner => NetObject is { IsOwner: true };

    public bool IsServer => Network is { IsServer: true };

    public ulong OwnerClientId => NetObject?.OwnerClientId ?? NetManager.HostId;

    /// <summary>None in a scene without a network, such as the menu.</summary>
    protected NetManager? Network => NetManager.Of(App);

    internal List<RemoteCall> Calls { get; } = [];

    /// <summary>Before the start, with the owner known and the received values in place. They raise no change event.</summary>
    protected virtual void OnSpawn() { }

    /// <summary>On every copy, just before a tick's changes are sent.</summary>
    protected virtual void OnNetworkTick() { }

    protected virtual void OnDespawn() { }

    // What was switched off when its object spawned hears of it when it is first switched on.
    protected sealed override void OnArrive() => SpawnIfDue();

    protected sealed override void OnLeave() => DespawnIfDue();

    internal void SpawnIfDue()
    {
        if (hasSpawned || !IsSpawned || !IsCreated)
            return;

        hasSpawned = true;
        Guard(static component => ((NetComponent)component).OnSpawn());
    }

    /// <summary>Whether the component has anything to do in a tick. Most have not, and a tick visits only those that have.</summary>
    internal bool Ticks => overridesTick.GetOrAdd(GetType(), static type =>
        type.GetMethod(nameof(OnNetworkTick), BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes)!.DeclaringType
            != typeof(NetComponent));

    internal void Tick()
    {
        if (IsRunning && HasStarted)
            Guard(static component => ((NetComponent)component).OnNetworkTick());
    }

    internal void DespawnIfDue()
    {
        if (!hasSpawned)
            return;

        hasSpawned = false;
        Guard(static component => ((NetComponent)component).OnDespawn());
    }

    /// <summary>Adopts the variables of a class and its bases, in the order they are declared.</summary>
    internal void CollectVariables(Type type, List<NetVar> variables)
    {
        if (type == typeof(NetComponent))
            return;

        CollectVariables(type.BaseType!, variables);
        var fields = type.GetFields(BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly);
        foreach (var field in fields.Where(field => field.FieldType.IsAssignableTo(typeof(NetVar))).OrderBy(field => field.MetadataToken))
        {
            if (field.GetValue(this) is not NetVar { Holder: null } variable)
                continue;

            (variable.Holder, variable.Name) = (this, field.Name);
            variables.Add(variable);
        }
    }
}
