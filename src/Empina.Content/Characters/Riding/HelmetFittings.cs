using Empina.Content.Characters.Bodies;
using Empina.Engine.Animation;
using Empina.Game.Vehicles.Helmet;

namespace Empina.Content.Characters.Riding;

/// <summary>Lets a rider work whichever helmet he wears.</summary>
static class HelmetFittings
{
    // The hand is at the helmet after a quarter of a second; a part that moved sooner would move by itself.
    const float HandArrives = 0.25f;

    public static void Add(SeatedRig rider)
    {
        foreach (var helmet in rider.Person.Helmets)
        {
            helmet.Root.Add(new HelmetController
            {
                rotatingParts = [.. helmet.Hinged.Select(Hinge)],
                removableParts = [.. helmet.Removable.Select(part => new HelmetController.RemovablePart { target = part })],
                ease = Curve.EaseInOut,
            });
        }

        rider.Person.Root.Add(new HelmetIKController
        {
            mover = rider.LendRightHand("HelmetHandTarget"),
            handTouchPoint = WristAtVisor(rider.Person.Skeleton[Bone.Head]),
            moveDuration = HandArrives,
            ikLeadTime = HandArrives,
            ease = Curve.EaseInOut,
        });
    }

    static HelmetController.RotatingPart Hinge((SceneObject Part, Vector3 OpenEuler) hinged) =>
        new() { target = hinged.Part, openEuler = hinged.OpenEuler };

    /// <summary>Where the wrist is when the fingers pinch the visor's right edge, beside its sweep and out of the rider's sight.</summary>
    static SceneObject WristAtVisor(SceneObject head)
    {
        var (pinch, turn) = (new Vector3(0.142f, -0.025f, 0.085f), Rotations.Look(new(-0.15f, 1, -0.3f), up: new(1, 0, 0.45f)));
        return head.AddChild("HelmetTouchPoint", Anatomy.SkullCentre + pinch - turn * Anatomy.GripCentre, turn);
    }
}
