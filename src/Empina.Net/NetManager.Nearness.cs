using Empina.Net.Transports;

namespace Empina.Net;

// Most of what a host uploads in a full room is motion that it passes on. A guest needs little of what happens across the town.
public sealed partial class NetManager
{
    /// <summary>On the host: each guest's moving objects, where they were at the last tick.</summary>
    void NoteWhereabouts()
    {
        if (float.IsPositiveInfinity(NearDistance))
            return;

        foreach (var peer in peers)
            peer.Whereabouts.Clear();
        foreach (var spawned in objects)
        {
            if (spawned.Motion is not null && spawned.OwnerClientId != HostId && PeerOf(spawned.OwnerClientId) is { } owner)
                owner.Whereabouts.Add(spawned.SceneObject.Position);
        }
    }

    /// <summary>From the host: to every guest but the sender, in one tick of <see cref="FarStride"/> to those far from it.</summary>
    void PostMotion(NetObject moved, ReadOnlySpan<byte> message, ulong? except = null)
    {
        bool isEveryonesTurn = moved.MotionsPosted++ % FarStride == 0;
        var at = moved.SceneObject.Position;
        foreach (var peer in peers)
        {
            if (peer.ClientId != except && (isEveryonesTurn || IsNear(peer, at)))
                peer.Post(message, Delivery.Unreliable);
        }
    }

    bool IsNear(Peer peer, Vector3 at)
    {
        // A guest whose objects are not placed yet, or who owns none that move, is given everything.
        if (!IsServer || peer.Whereabouts.Count == 0)
            return true;

        foreach (var place in peer.Whereabouts)
        {
            if (Vector3.DistanceSquared(place, at) < NearDistance * NearDistance)
                return true;
        }
        return false;
    }
}
