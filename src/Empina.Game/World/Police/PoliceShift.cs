using Empina.Game.Session;
using Empina.Game.Vehicles;

namespace Empina.Game.World.Police;

/// <summary>Switches the police on for the host of an online room, after a head start. In any other game they never run.</summary>
public sealed class PoliceShift : Component
{
    public required SceneObject Police { get; init; }

    /// <summary>Their first copies are made ahead, off the frame's thread.</summary>
    public required Template[] Units { get; init; }

    /// <summary>Seconds. A ride begins within sight of a police post.</summary>
    public float HeadStart { get; set; }

    protected override void OnStart()
    {
        if (new SessionRequest(Preferences).Mode == SessionMode.HostRoom)
            Run(Begin());
    }

    IEnumerable<Wait> Begin()
    {
        yield return Wait.Until(() => Vehicle.Owner is not null);
        App.Launch(App.InBackground(() => Array.ConvertAll(Units, unit => unit.Specimen)));
        yield return Wait.Seconds(HeadStart);
        Police.SetActive(true);
    }
}
