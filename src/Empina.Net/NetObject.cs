using Empina.Net.Motion;
using Empina.Net.Wire;

namespace Empina.Net;

/// <summary>
/// The root of something that exists on every peer. Its components and variables are numbered once, as it was built, so each copy
/// may go on to drop or move them as it likes. The host despawns it by destroying it.
/// </summary>
public sealed class NetObject : Component
{
    NetComponent[] components = [], ticking = [];
    NetVar[] variables = [];
    List<SceneObject> branch = [];

    // A bike has a hundred variables, and a tick changes a few of them.
    readonly List<NetVar> unsent = [];

    public ulong Id { get; private set; }

    public ulong OwnerClientId { get; private set; }

    public bool IsSpawned { get; private set; }

    /// <summary>Known from the spawn on, and still known while the object is destroyed.</summary>
    public bool IsOwner { get; private set; }

    internal NetManager? Manager { get; private set; }

    internal SpawnKind Kind { get; private set; }

    /// <summary>By which a guest finds the template, or the placed object.</summary>
    internal string Origin { get; private set; } = "";

    /// <summary>None for an object with no pose and no smooth variable to share.</summary>
    internal MotionStream? Motion { get; private set; }

    /// <summary>On the host: how many snapshots of this object it has passed on.</summary>
    internal long MotionsPosted { get; set; }

    /// <summary>In the order of their places on the wire.</summary>
    internal IReadOnlyList<NetVar> Variables => variables;

    protected override void OnLeave()
    {
        if (!IsSpawned)
            return;

        Despawn();

        // What was moved out of the object, such as a fallen rider, must not stay behind.
        foreach (var member in branch)
        {
            if (member.IsAlive() && !member.IsWithin(SceneObject))
                member.Destroy();
        }
    }

    internal void Bind(string origin)
    {
        Origin = origin;
        branch = SceneObject.Branch(includeInactive: true);
        components = [.. SceneObject.AllInChildren<NetComponent>(includeInactive: true)];
        ticking = [.. components.Where(component => component.Ticks)];
        List<NetVar> found = [];
        foreach (var component in components)
        {
            component.NetObject = this;
            component.CollectVariables(component.GetType(), found);
        }

        variables = [.. found];
        for (int place = 0; place < variables.Length; place++)
            variables[place].Place = place;
        NetPose[] poses = [.. components.OfType<NetPose>()];
        NetVar<float>[] numbers = [.. found.OfType<NetVar<float>>().Where(variable => variable.IsSmooth)];
        Motion = poses.Length + numbers.Length > 0 ? new(poses, numbers) : null;
    }

    internal void Enter(NetManager manager, ulong id, ulong owner, SpawnKind kind)
    {
        (Manager, Id, OwnerClientId, Kind) = (manager, id, owner, kind);
        IsOwner = owner == manager.LocalClientId;
        IsSpawned = true;
    }

    internal void AnnounceSpawn() => Array.ForEach(components, component => component.SpawnIfDue());

    internal void Despawn()
    {
        Array.ForEach(components, component => component.DespawnIfDue());
        IsSpawned = false;
        Manager!.Forget(this);
    }

    internal void Tick()
    {
        foreach (var component in ticking)
            component.Tick();
    }

    internal ulong PlaceOf(NetComponent component) => (ulong)Array.IndexOf(components, component);

    /// <summary>Says whether this peer may write the variable, and if so books it for the next tick.</summary>
    internal bool TryWrite(NetVar variable)
    {
        if (!IsSpawned)
            return true;

        if (WriterOf(variable) != Manager!.LocalClientId)
        {
            App.Log.Error($"[Rede] Escrita recusada: este cliente não pode escrever {variable.Name} de {variable.Holder}");
            return false;
        }

        Book(variable);
        return true;
    }

    internal void WriteValues(WireWriter message)
    {
        foreach (var variable in variables)
            variable.Write(message);
    }

    internal void StageValues(ref WireReader message)
    {
        foreach (var variable in variables)
            variable.Stage(ref message);
        message.ExpectEnd();
    }

    internal void CommitValues()
    {
        foreach (var variable in variables)
        {
            variable.Commit();
            variable.Settle();
        }
    }

    /// <summary>What the owner wrote goes to everyone else; what the host wrote goes to the owner too.</summary>
    internal void PostChanges()
    {
        if (unsent.Count == 0)
            return;

        unsent.Sort(static (one, other) => one.Place - other.Place);
        PostChanges(Writer.Owner, except: OwnerClientId);
        PostChanges(Writer.Server, except: NetManager.HostId);
        unsent.Clear();
    }

    /// <summary>Applies all of a message's changes or none, and lists them for their events.</summary>
    internal void ReadChanges(ulong sender, ref WireReader message, List<NetVar> changed)
    {
        var secondReading = message;
        while (!message.IsAtEnd)
            StageChange(sender, ref message);

        while (!secondReading.IsAtEnd)
        {
            var variable = StageChange(sender, ref secondReading);
            variable.Commit();
            changed.Add(variable);
            if (Manager!.IsServer)
                Book(variable);
        }
    }

    internal void ReadCall(ulong sender, ref WireReader message)
    {
        var component = components[message.Index(components.Length)];
        uint id = message.UInt32();
        foreach (var call in component.Calls)
        {
            if (call.Id != id)
                continue;

            if (component.IsAlive())
                call.Receive(sender, ref message);
            return;
        }

        throw new BadMessageException($"chamada desconhecida {id}");
    }

    /// <summary>The host hears a writer at first hand; a guest hears of every writer but itself through the host.</summary>
    internal bool MaySpeakFor(ulong sender, ulong writer) => Manager!.IsServer ? sender == writer : writer != Manager.LocalClientId;

    ulong WriterOf(NetVar variable) => variable.Writer == Writer.Owner ? OwnerClientId : NetManager.HostId;

    void Book(NetVar variable)
    {
        if (variable.IsSmooth || variable.IsUnsent)
            return;

        variable.IsUnsent = true;
        unsent.Add(variable);
    }

    NetVar StageChange(ulong sender, ref WireReader message)
    {
        var variable = variables[message.Index(variables.Length)];
        if (!MaySpeakFor(sender, WriterOf(variable)))
            throw new BadMessageException($"escrita sem permissão em {variable.Name}");

        // A smooth number goes only with the motion, where a copy takes the last one heard for those that a snapshot leaves out.
        if (variable.IsSmooth)
            throw new BadMessageException($"{variable.Name} só vem com o movimento");

        variable.Stage(ref message);
        return variable;
    }

    void PostChanges(Writer writer, ulong except)
    {
        var message = Manager!.Begin(Message.Changes, this);
        int headerLength = message.Length;
        foreach (var variable in unsent)
        {
            if (variable.Writer != writer)
                continue;

            variable.IsUnsent = false;
            variable.Write(message.Packed((ulong)variable.Place));
        }

        if (message.Length > headerLength)
            Manager.PostToAll(message.Written, except);
    }
}
