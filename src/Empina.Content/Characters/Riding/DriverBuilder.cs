using Empina.Content.Characters.Bodies;
using Empina.Content.Vehicles.Cars;
using Empina.Engine.Animation;
using Empina.Game.Vehicles.Cars;

namespace Empina.Content.Characters.Riding;

/// <summary>Puts a person behind the wheel of a car that has a <see cref="CarController"/>.</summary>
public static class DriverBuilder
{
    /// <param name="person">Built on a child of the car's root.</param>
    public static SeatedRig Drive(this Person person, DriverFit fit)
    {
        var seated = person.Seat(Seating.OfDriver(fit));
        var hold = fit.GearKnob.AddChild("Hold", default, Rotations.Euler(15, 0, -15));
        var onLever = new TwoBoneConstraint(seated.RightHand.Tip, hold.AddChild("GearHandTarget", -Anatomy.GripCentre))
        {
            Hint = seated.RightHand.Hint,
            RollShare = seated.RightHand.RollShare,
            Weight = 0,
        };
        seated.Rig.AddChild("RightHandGearIK").Add(onLever);
        person.Root.Add(new VehicleProceduralAnimation
        {
            chestIK = seated.Chest.Target,
            RightHand = seated.RightHand,
            RightHandGear = onLever,
        });
        StowHelmets(person);
        return seated;
    }

    /// <summary>Under a holder that is switched off, a helmet stays unseen even when the wardrobe switches it on.</summary>
    static void StowHelmets(Person person)
    {
        var holder = person.Skeleton[Bone.Head].AddChild("Stowed");
        holder.SetActive(false);
        foreach (var helmet in person.Helmets)
            holder.AddChild(helmet.Root);
    }
}
