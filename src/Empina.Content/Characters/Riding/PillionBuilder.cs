/*
 * Builds the passenger and the two delivery bags of a two-wheeler and hands them, switched off, to
 * a DeliveryController on the model's root. The passenger is seated first, since the posing
 * handler and the ragdoll controller are both made from the seated result. His hands hold targets
 * below the rider's hip target, so they go where the rider's hips are moved.
 */
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Animation;
using Empina.Game.Garage.Skins;
using Empina.Game.Vehicles.Pillion;
using Empina.Game.Vehicles.Ragdoll;
using Empina.Game.Vehicles.Rider;
using Empina.Game.World.Jobs;

namespace Empina.Content.Characters.Riding;

/// <summary>Puts a passenger and the delivery bag behind a rider who can already fall. Both wait switched off, and cost nothing.</summary>
public static class PillionBuilder
{
    /// <summary>
    /// The rider must be seated and his root must already carry a RagdollController and a
    /// MotoProceduralIKHandler, as both are required from it here.
    /// </summary>
    public static SeatedRig Add(TwoWheelerModel model, SeatedRig rider)
    {
        // One level down, since the root's own children are all switched on for the other players.
        var passenger = model.Root.AddChild("Garupa").AddChild("Passageiro");
        var seated = People.Passenger(passenger).Seat(Behind(rider, model.Fit));
        var backpack = DeliveryBag.OnBackOf(seated.Person).With(DeliveryBag.Bulk());
        passenger.Add(new GarupaRagdollController
        {
            RagdollRoot = seated.Person.AddRagdoll(grip: 0.5f),
            gik = passenger.Add(Poser(seated, rider)),
            driverRagdoll = rider.Person.Root.Require<RagdollController>(),
            garupaVisualRoot = passenger,
        });
        model.Root.Add(new DeliveryController
        {
            bag = Hidden(DeliveryBag.OnRackAt(model.BagPlace)),
            passengerBag = Hidden(backpack),
            passengerObject = Hidden(passenger),
            passengerSkinSwitch = passenger.Require<CharSkinSwitchController>(),
        });
        return seated;
    }

    /// <summary>With the hands on the rider's waist, and the knees outside his hips.</summary>
    internal static Seating Behind(SeatedRig rider, RiderFit fit)
    {
        return new(fit.PillionSeat, (Waist(Side.Left), Waist(Side.Right)), (fit.LeftPillionPeg, fit.RightPillionPeg))
        {
            // Seating starts its search for a lean here, not at the usual 8 degrees, and adds one
            // degree at a time until the right wrist is within easy reach, stopping at 60.
            LeastLean = 0,
            HandAngles = new(10, -22, -75),
            FootAngles = new(18, 16, 0),
            KneeHint = new(0.62f, 0.1f, 0.6f),
            ElbowHint = new(0.45f, 0, -0.2f),
        };

        // The offset is for the right side, 0.165 out from the middle; mirroring puts the left
        // hand at -0.165.
        SceneObject Waist(Side side) => rider.HipsTarget.AddChild($"{side}Waist", side.Mirror(new Vector3(0.165f, 0.17f, 0)));
    }

    static GarupaProceduralIKHandler Poser(SeatedRig seated, SeatedRig rider) => new()
    {
        driverIK = rider.Person.Root.Require<MotoProceduralIKHandler>(),
        MaxMin = new(0.12f, 0.03f),
        wheelieChestOffset = 6,
        hipIKTarget = seated.HipsTarget,
        chestIKTarget = seated.Chest.Target,
        headIKTarget = seated.GazeTarget,
        leftFootIKTarget = seated.LeftFoot.Target,
        rightFootIKTarget = seated.RightFoot.Target,
        leftHandIKTarget = seated.LeftHand.Target,
        rightHandIKTarget = seated.RightHand.Target,
        chestRange = seated.Chest,
        hipRange = seated.Hips,
        headRange = seated.Head,
    };

    /// <summary>
    /// Returns the object it switches off, so that it can be assigned in the same expression.
    /// </summary>
    static SceneObject Hidden(SceneObject shown)
    {
        shown.SetActive(false);
        return shown;
    }
}
