namespace Empina.Net;

/// <summary>
/// A packet is a row of messages, each behind its length; a message is one of these bytes and then what is listed here.
/// All but <see cref="Motion"/> travel reliably and in order.
/// </summary>
enum Message : byte
{
    /// <summary>Host to guest, first of all: the guest's client id.</summary>
    Welcome,

    /// <summary>Host to guest: object id, owner, <see cref="SpawnKind"/>, name, pose, and the value of every variable.</summary>
    Spawn,

    /// <summary>Host to guest: object id.</summary>
    Despawn,

    /// <summary>Object id, then the place and the value of each variable that changed.</summary>
    Changes,

    /// <summary>Object id, the component's place, call id, arguments.</summary>
    Call,

    /// <summary>Object id and a snapshot. The host passes a guest's on as it came.</summary>
    Motion,
}

enum SpawnKind : byte
{
    /// <summary>A copy of the template of that name.</summary>
    Copy,

    /// <summary>A copy that stands for its owner in the game.</summary>
    Player,

    /// <summary>The object that every peer's scene has at that path.</summary>
    Placed,
}
