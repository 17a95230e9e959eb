using System.Net;
using System.Security.Cryptography;

namespace Empina.Server.Relay;

/// <summary>
/// Work that other threads hand to the listening thread, done only after every datagram that had arrived before it was handed over:
/// a peer's last words are forwarded before the cut that was decided after them. The listener learns of each piece of work from a
/// datagram to its own port that carries the work's own secret; without the secret, a datagram from anyone else does nothing more
/// than any other datagram does.
/// </summary>
sealed class Turns(UdpPort port)
{
    const int SecretLength = 16;

    // A wake-up lost in a full receive buffer is sent again; this is about datagrams, so the real time rather than the services' clock.
    static readonly TimeSpan Reminder = TimeSpan.FromMilliseconds(100);

    readonly SocketAddress self = SelfOf(port.Local).Serialize();
    readonly Lock gate = new();
    readonly List<Turn> waiting = [];
    bool isOver;

    public async Task Take(Action work)
    {
        var turn = new Turn(RandomNumberGenerator.GetBytes(SecretLength), work);
        bool isListening;
        lock (gate)
        {
            isListening = !isOver;
            if (isListening)
                waiting.Add(turn);
        }
        if (!isListening)
            turn.Run();

        while (!turn.Done.Task.IsCompleted)
        {
            port.Send(turn.Secret, self);
            await Task.WhenAny(turn.Done.Task, Task.Delay(Reminder));
        }
        await turn.Done.Task;
    }

    /// <summary>For the listening thread, with each datagram: true if it was the wake-up of work that has now been done.</summary>
    public bool Serve(ReadOnlySpan<byte> datagram)
    {
        if (datagram.Length != SecretLength)
            return false;

        Turn? due = null;
        lock (gate)
        {
            foreach (var turn in waiting)
            {
                if (CryptographicOperations.FixedTimeEquals(turn.Secret, datagram))
                    due = turn;
            }
            if (due is not null)
                waiting.Remove(due);
        }
        due?.Run();
        return due is not null;
    }

    /// <summary>For a listener that has stopped: nothing more can arrive ahead of the waiting work, which is done at once.</summary>
    public void Finish()
    {
        Turn[] left;
        lock (gate)
        {
            isOver = true;
            left = [.. waiting];
            waiting.Clear();
        }
        foreach (var turn in left)
            turn.Run();
    }

    /// <summary>A port that listens on every address hears itself on the loopback one.</summary>
    static IPEndPoint SelfOf(IPEndPoint local) => new(
        local.Address.Equals(IPAddress.Any) ? IPAddress.Loopback :
        local.Address.Equals(IPAddress.IPv6Any) ? IPAddress.IPv6Loopback : local.Address,
        local.Port);

    sealed class Turn(byte[] secret, Action work)
    {
        public byte[] Secret => secret;

        public TaskCompletionSource Done { get; } = new(TaskCreationOptions.RunContinuationsAsynchronously);

        public void Run()
        {
            try
            {
                work();
                Done.SetResult();
            }
            catch (Exception failure)
            {
                Done.SetException(failure);
            }
        }
    }
}
