namespace Empina.Net.Wire;

/// <summary>A value with a wire form of its own: what a variable holds, or all the arguments of a call.</summary>
public interface IWireRecord<TSelf> where TSelf : IWireRecord<TSelf>
{
    static abstract TSelf Read(ref WireReader reader);

    void Write(WireWriter writer);
}
