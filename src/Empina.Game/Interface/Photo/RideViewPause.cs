using Empina.Game.Vehicles.Cameras;

namespace Empina.Game.Interface.Photo;

/// <summary>
/// Rests the ride's views while another camera has the picture: a car has its windscreen again although the first-person view is
/// chosen, and a drag does not swing the orbit round unseen.
/// </summary>
public sealed class RideViewPause(Scene scene)
{
    Component[] resting = [];

    public void Begin()
    {
        resting = [.. scene.FindAll<CameraHideObjects>(), .. scene.FindAll<MobileFreeLookController>()];
        resting = Array.FindAll(resting, component => component.IsRunning);
        foreach (var component in resting)
            component.Enabled = false;
    }

    public void End()
    {
        foreach (var component in resting)
            component.IfAlive()?.Enabled = true;
        resting = [];
    }
}
