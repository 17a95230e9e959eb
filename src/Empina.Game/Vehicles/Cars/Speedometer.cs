using Empina.Engine.Physics;
using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Vehicles.Cars;

/// <summary>Shows the speed of the body on its object, by needles and in whole kilometres per hour.</summary>
public sealed class Speedometer : Component
{
    public SpeedometerPointer[] pointers = [];
    public Label?[] speedometerText = [];

    readonly CopyPace copyPace = new();
    Body rb = null!;
    NetObject? networked;
    CopySight sight = new();
    int shownSpeed = -1;

    protected override void OnStart()
    {
        rb = SceneObject.Require<Body>();
        networked = SceneObject.GetInParents<NetObject>();
        sight = SceneObject.Get<Motorcycle.MotoController>()?.CopySight ?? sight;
        foreach (var needle in pointers)
        {
            if (needle.pointer.IfAlive() is { Parent: { } dial } hand)
                MountOnPivot(hand, dial);
        }
    }

    protected override void OnPhysicsStep()
    {
        if (networked is { IsSpawned: true, IsOwner: false } && !copyPace.IsDue(sight, SceneObject, Clock.FrameCount, Clock.StepTime, out _))
            return;

        float speed = Speed.ToKmh(rb.Speed);
        foreach (var needle in pointers)
            needle.Show(speed);
        if (shownSpeed == (int)speed)
            return;

        shownSpeed = (int)speed;
        foreach (var text in speedometerText)
            text.IfAlive()?.Text = $"{shownSpeed}";
    }

    /// <summary>The pivot keeps the pose that the needle was built in, so that the needle's own rotation is the reading alone.</summary>
    static void MountOnPivot(SceneObject needle, SceneObject dial)
    {
        needle.SetParent(dial.AddChild("axis", needle.LocalPosition, needle.LocalRotation));
        (needle.LocalPose, needle.LocalScale) = (Pose.Identity, Vector3.One);
    }
}
