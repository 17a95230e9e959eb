using Empina.Net.Wire;

namespace Empina.Net;

/// <summary>
/// A method of a component that another peer runs on its own copy. Calls are reliable and keep their order; one that the host makes
/// to itself runs at once.
/// </summary>
public abstract class RemoteCall
{
    private protected RemoteCall(NetComponent holder, uint id, string name)
    {
        (Holder, Id, Name) = (holder, id, name);
        holder.Calls.Add(this);
    }

    public uint Id { get; }

    public string Name { get; }

    internal NetComponent Holder { get; }

    /// <summary>The running network, while the holder is spawned in one.</summary>
    private protected NetManager? Network =>
        Holder.NetObject is { IsSpawned: true, Manager: { IsListening: true } network } ? network : null;

    /// <summary>Checks the sender, reads the arguments and runs the handler.</summary>
    internal abstract void Receive(ulong sender, ref WireReader arguments);

    private protected static T ReadWhole<T>(ref WireReader arguments)
    {
        var value = WireForm<T>.Usual.Read(ref arguments);
        arguments.ExpectEnd();
        return value;
    }

    private protected ReadOnlySpan<byte> Compose<T>(NetManager network, T arguments)
    {
        var target = Holder.NetObject!;
        var message = network.Begin(Message.Call, target).Packed(target.PlaceOf(Holder)).UInt32(Id);
        WireForm<T>.Usual.Write(message, arguments);
        return message.Written;
    }
}

/// <summary>What a call without arguments carries.</summary>
public readonly record struct NoArguments : IWireRecord<NoArguments>
{
    public static NoArguments Read(ref WireReader reader) => default;

    public void Write(WireWriter writer)
    {
    }
}
