using System.Collections.Concurrent;
using System.Net;

namespace Empina.Server.Relay;

/// <summary>
/// The handshakes under way. Each address holds a few places at most, so that strangers who fall silent after proving their address
/// cannot take them all from the players of other addresses. When every place is taken anyway, by strangers from very many addresses,
/// a handshake that has long been quiet gives its place up to a newcomer.
/// </summary>
/// <param name="mostForOneAddress">
/// A handshake takes a few round trips, so a whole room behind one router gets through, a few at a time.
/// </param>
sealed class Greetings(int mostForOneAddress)
{
    /// <summary>
    /// Each has a thread, which waits most of the time. Under the default limits, only strangers from over 256 addresses fill them.
    /// </summary>
    public const int MostAtOnce = 1024;

    // The flights of a handshake follow each other within a round trip: two seconds are many, even on a busy machine.
    const long QuietMilliseconds = 2000;

    readonly Lock gate = new();
    readonly ConcurrentDictionary<SocketAddress, Greeting> byAddress = [];
    readonly Dictionary<IPAddress, List<Greeting>> bySubscriber = [];
    int count;

    /// <summary>The handshake under way with this address, if any. For each datagram, so it takes no lock.</summary>
    public Greeting? Find(SocketAddress address) => byAddress.GetValueOrDefault(address);

    /// <summary>
    /// Gives the newcomer a place if its address has room and <paramref name="isAllowed"/> agrees, which is asked only then. A handshake
    /// that gives its place up is called off.
    /// </summary>
    public bool TryAdmit(Greeting newcomer, Func<bool> isAllowed)
    {
        lock (gate)
        {
            int held = bySubscriber.GetValueOrDefault(newcomer.Subscriber)?.Count ?? 0;
            Greeting? displaced = null;
            if (byAddress.ContainsKey(newcomer.Address) || held >= mostForOneAddress
                || count >= MostAtOnce && (displaced = Displaceable()) is null || !isAllowed())
                return false;

            if (displaced is not null)
            {
                Remove(displaced);
                displaced.CallOff();
            }

            byAddress[newcomer.Address] = newcomer;
            (bySubscriber.GetValueOrDefault(newcomer.Subscriber) ?? (bySubscriber[newcomer.Subscriber] = [])).Add(newcomer);
            count++;
            return true;
        }
    }

    /// <summary>Frees the handshake's place, unless it has already given it up.</summary>
    public void Remove(Greeting greeting)
    {
        lock (gate)
        {
            if (!byAddress.TryRemove(KeyValuePair.Create(greeting.Address, greeting)))
                return;

            var ofSubscriber = bySubscriber[greeting.Subscriber];
            ofSubscriber.Remove(greeting);
            if (ofSubscriber.Count == 0)
                bySubscriber.Remove(greeting.Subscriber);
            count--;
        }
    }

    public void CallOffAll()
    {
        lock (gate)
        {
            foreach (var greeting in byAddress.Values)
                greeting.CallOff();
        }
    }

    /// <summary>
    /// Searched only when every place is taken: the quietest handshake, if it has been quiet for longer than one that is going on ever
    /// is. A player's game answers each of the relay's flights at once; a stranger who fell silent has been so for seconds.
    /// </summary>
    Greeting? Displaceable()
    {
        Greeting? quietest = null;
        foreach (var greeting in byAddress.Values)
        {
            if (greeting.LastHeard < (quietest?.LastHeard ?? long.MaxValue))
                quietest = greeting;
        }
        return quietest is not null && Environment.TickCount64 - quietest.LastHeard > QuietMilliseconds ? quietest : null;
    }
}
