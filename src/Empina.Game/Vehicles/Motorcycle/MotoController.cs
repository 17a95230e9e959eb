using Empina.Engine.Physics;
using Empina.Net;

namespace Empina.Game.Vehicles.Motorcycle;

/// <summary>
/// A motorcycle: its settings, the rider's inputs, and the state of the ride. The physics step that joins them is in this class's
/// other files. Angles are degrees.
/// </summary>
public sealed partial class MotoController : PlayerVehicle
{
    // What the owner publishes.
    public readonly NetVar<float> customLeanAxis = NetVar.Smooth();
    public readonly NetVar<float> pickUpSpeed = NetVar.Smooth();

    /// <summary>The rear wheel's spin, in radians per second.</summary>
    public readonly NetVar<float> deltaAngularVelocity = NetVar.Smooth();

    public readonly NetVar<bool> isAccelerating = new();
    readonly NetVar<float> handlebarAngle = NetVar.Smooth();

    // Settings.
    public bool isBike;
    public required MotoGeometry motoGeometry;
    public EngineSettings engineSettings = new();
    public WheelFrictionSettings wheelFrictionSettings = new();
    public MOTOCONFIG motoConfig = new();
    public AirTimeSettings airTimeSettings = new();
    public Vector3 centerOfMassOffset;

    /// <summary>The handlebar's angle at full lock, by speed.</summary>
    public Curve steerAngle = new();

    /// <summary>The body's lean, by lean input.</summary>
    public Curve leanCurve = new();

    /// <summary>How fast the steering buttons turn in (x) and let go (y).</summary>
    public Vector2 steerControls;

    /// <summary>What the handlebar turns about, in its own axes.</summary>
    public Vector3 RotationAxis = Vector3.Up;

    /// <summary>How a second front wheel tilts with the steering.</summary>
    public float axisAngle, xQuat, zQuat;

    /// <summary>Whether the body keeps whatever roll it has, and leans on from there.</summary>
    public bool groundConformity;

    // Inputs, written by the owner's control set. The raw ones are not ramped.
    public float customSteerAxis;
    public float customAccelerationAxis, rawAccelerationAxisCustom;
    public float customHandbrake, rawCustomHandbrake;
    public float customDriftInput, rawCustomDriftInput;
    public bool wheelieInput;

    /// <summary>A trick holds the handlebar.</summary>
    public bool disableHandles;

    /// <summary>Extra roll that a bicycle takes from its rider's pedalling.</summary>
    public float MotoLeanOffset;

    /// <summary>Nose up is positive, and runs on past 90 in a loop. Unlike most of the ride's state, every copy has it.</summary>
    public float wheelieAngle;

    public bool isOnWheelie;

    /// <summary>On the front wheel alone.</summary>
    public bool isOnRL;

    public bool isReversing, isAirborne, stuntMode;

    /// <summary>The roll that the body is heading for; positive is left.</summary>
    public float turnLeanAmount;

    /// <summary>The handlebar's.</summary>
    public float angle;

    /// <summary>The ground last seen below the bike.</summary>
    public CastHit hit;

    public float fVisualSpin;

    readonly CopyPace copyPace = new();

    /// <summary>How far this copy's parts that are only seen are put off, for all of them.</summary>
    internal CopySight CopySight { get; } = new();
    public float groundZ;

    // The heading that the rider has steered to on the front wheel.
    float noseWheelieHeading;
}
