namespace Empina.Game.Vehicles.Ragdoll;

/// <summary>Marks an object, and does nothing.</summary>
public sealed class MotoRagdollJointImitation : Component;
