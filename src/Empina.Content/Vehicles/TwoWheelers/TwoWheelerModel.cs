using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.TwoWheelers;

/// <summary>
/// One built motorcycle or bicycle: its looks alone, with a handle to everything that moves or lights. The root's origin is midway
/// between the axles, and the suspension stands at ride height. Unless stated, an object rests with the vehicle's own axes.
/// </summary>
public sealed record TwoWheelerModel
{
    public required TwoWheelerDesign Design { get; init; }

    public required SceneObject Root { get; init; }

    /// <summary>A child of the root that turns about <see cref="SteeringAxis"/>.</summary>
    public required SceneObject Handlebar { get; init; }

    /// <summary>Points up along the fork; also the way the sliders move under load.</summary>
    public Vector3 SteeringAxis => Design.SteeringAxis;

    /// <summary>A child of the handlebar, at the front axle.</summary>
    public required SceneObject ForkSliders { get; init; }

    /// <summary>A child of the sliders. Its first child is the rim, which spins about x.</summary>
    public required SceneObject FrontWheel { get; init; }

    /// <summary>A three-wheeler's right front wheel, made like the first.</summary>
    public SceneObject? SecondFrontWheel { get; init; }

    /// <summary>A child of the root, at the arm's pivot. A positive turn about x lifts the wheel.</summary>
    public required SceneObject SwingArm { get; init; }

    /// <summary>A child of the swing arm that spins about x.</summary>
    public required SceneObject RearWheel { get; init; }

    /// <summary>At the springs' upper mount, with y up along them: a smaller y scale squeezes them.</summary>
    public required SceneObject Shock { get; init; }

    public required RiderFit Fit { get; init; }

    public required VehicleLamps Lamps { get; init; }

    /// <summary>The ignition key, which turns about y; a child of the handlebar.</summary>
    public SceneObject? Key { get; init; }

    /// <summary>The speedometer's needle. A negative turn about z moves it up the dial.</summary>
    public SceneObject? Needle { get; init; }

    /// <summary>The bare pipe from the engine to the tip, with a material of its own. Its object has the root's origin and axes.</summary>
    public MeshRenderer? Exhaust { get; init; }

    /// <summary>Faces the way the gases leave.</summary>
    public SceneObject? ExhaustTip { get; init; }

    /// <summary>What the road tears off, in that order; the plate is first.</summary>
    public IReadOnlyList<SceneObject> TailParts { get; init; } = [];

    /// <summary>Where the underside of a delivery bag rests, on a rack of its own that leaves both seats free for tricks.</summary>
    public required SceneObject BagPlace { get; init; }

    /// <summary>The centre stand, let down. It is switched off.</summary>
    public required SceneObject Stand { get; init; }

    /// <summary>A bicycle's crank, which turns about x with the right pedal up at rest.</summary>
    public SceneObject? Crank { get; init; }

    /// <summary>A child of the crank.</summary>
    public SceneObject? LeftPedal { get; init; }

    public SceneObject? RightPedal { get; init; }

    /// <summary>A pinwheel's vanes, which spin about z.</summary>
    public SceneObject? Pinwheel { get; init; }
}
