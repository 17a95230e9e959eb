using Empina.Net;

namespace Empina.Game.Vehicles.Rider;

/// <summary>Places the targets of the rider's rig, on every copy, from the lean and the wheelie that the bike's owner publishes.</summary>
public sealed partial class MotoProceduralIKHandler : NetComponent
{
    public readonly NetVar<float> leanFowardAngle = NetVar.Smooth();
    public readonly NetVar<float> leanSidewaysAngle = NetVar.Smooth();
    public readonly NetVar<bool> isOnWheelie = new(false);
    public readonly NetVar<Vector3> impactDirectionNV = new(Vector3.Forward);
    public readonly NetVar<float> turnAngleXNV = new(0);
    public readonly NetVar<float> stuntModeBodyNV = new(0);
    public readonly NetVar<float> wheelieFactorNV = new(0);
    public readonly NetVar<float> wheelieInitialPullIntensity = NetVar.Smooth();
}
