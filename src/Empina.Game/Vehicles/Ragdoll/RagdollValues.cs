using Empina.Net.Wire;

namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Whether someone has fallen, and the velocity at which every limb left the bike.</summary>
public readonly record struct RagdollValues(bool IsActive, Vector3 LastVelocity) : IWireRecord<RagdollValues>
{
    public static RagdollValues Read(ref WireReader reader) => new(reader.Bool(), reader.Vector());

    public void Write(WireWriter writer) => writer.Bool(IsActive).Vector(LastVelocity);
}
