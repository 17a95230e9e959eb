using Empina.Net;

namespace Empina.Game.Vehicles.Cameras;

/// <summary>On a vehicle longer than a motorcycle: sends its owner's front camera so many metres further ahead.</summary>
public sealed class FrontViewStandOff(float metres) : NetComponent
{
    protected override void OnStart()
    {
        if (IsOwner)
            Scene.Find<InverseCamPositioner>(includeInactive: true)?.distance += metres;
    }
}
