namespace Empina.Engine;

/// <summary>The two moments that a frame gives to the network, whatever the time scale.</summary>
public interface INetworkLoop
{
    /// <summary>After input, before any component's frame work.</summary>
    void Receive();

    /// <summary>After the frame's work and its destructions.</summary>
    void Send();
}
