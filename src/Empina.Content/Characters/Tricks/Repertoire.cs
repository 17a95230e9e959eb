using static Empina.Content.Characters.Tricks.Stance;
using static Empina.Engine.Animation.Side;

namespace Empina.Content.Characters.Tricks;

/// <summary>The tricks of every two-wheeler. Peers name them by their place in the list.</summary>
public static class Repertoire
{
    public static IReadOnlyList<TrickDesign> All { get; } =
    [
        new("Uma mão", OneHand) { End = 32, SeenFrom = 30 },
        new("Pé no chão", FootDown) { Start = 24, Handlebar = 0 },
        new("De joelho", KneeOnSeat) { Start = 22, Handlebar = 0, SeenFrom = 65 },
        new("Tesoura", Scissors) { End = 32, Handlebar = 0, SeenFrom = 25 },
        new("Surfista", Surf) { Start = 22, Handlebar = 0, SeenFrom = 60 },
        new("Voador", Fly) { Start = 24, Handlebar = 0 },
        new("Mão no chão", HandDown) { Start = 26, Handlebar = 0, SeenFrom = 80 },
        new("Redentor", Redeemer) { End = 34, Handlebar = 0, SeenFrom = 30 },

        new("Asa-delta", Wings) { IsForPillion = true, End = 32, SeenFrom = 30 },
        new("Tesoura", PillionScissors) { IsForPillion = true, End = 32, SeenFrom = 25 },
        new("Torcida", Cheer) { IsForPillion = true, Start = 22, SeenFrom = 60 },
        new("Mão no chão", PillionHandDown) { IsForPillion = true, Start = 26, SeenFrom = 70 },
    ];

    static void OneHand(Stance rider) => rider
        .Trunk(rider.Bike.Seat + new Vector3(0, 0.105f, -0.08f), lean: 22, roll: -4, twist: -26, pelvisShare: 0.4f)
        .Arm(Left, Level(-1, 0.6f, 0), palm: Level(0, 0, 1));

    /// <summary>He slides back and off to the left until the leg is long enough, even on a tall bike.</summary>
    static void FootDown(Stance rider) => rider
        .Trunk(OnSeat(rider, back: 0.55f) + new Vector3(-0.13f, 0.085f, 0), lean: 30, roll: 4, pelvisShare: 0.8f)
        .DragFoot(Left, FromContactPatch(-0.5f, -0.14f, -0.5f), Rotations.Euler(UsualWheelie + 55, 0, 0), knee: Level(-0.45f, 0, 1));

    static void KneeOnSeat(Stance rider) => rider
        .Trunk(rider.Bike.Seat + new Vector3(0.06f, 0.47f, -0.15f), lean: 50, pelvisShare: 0.7f)
        .Kneel(Left, instep: rider.Bike.PillionSeat + new Vector3(-0.03f, 0.13f, -0.05f))
        .Leg(Right, Level(0.8f, -0.15f, -0.6f), knee: Level(0.4f, -0.4f, 1));

    static void Scissors(Stance rider) => rider
        .Trunk(rider.Bike.Seat + new Vector3(0, 0.115f, -0.08f), lean: 28, pelvisShare: 0.2f)
        .SpreadLegs();

    /// <summary>One foot on each seat, and an arm out for balance.</summary>
    static void Surf(Stance rider) => rider
        .Trunk(rider.Bike.Seat + new Vector3(0, 0.8f, -0.1f), lean: 55, twist: -30, pelvisShare: 0.8f)
        .Arm(Left, Level(-1, 0.15f, -0.25f), palm: Level(0, -1, 0))
        .Step(Right, rider.Bike.Seat + new Vector3(0.05f, 0, -0.02f), toeOut: 25, knee: new(0.9f, 0, 1))
        .Step(Left, rider.Bike.PillionSeat + new Vector3(-0.04f, 0, -0.02f), toeOut: 45, knee: new(-1.2f, 0, 1));

    static void Fly(Stance rider) => rider
        .Trunk(rider.Bike.Grip with { X = 0 } + new Vector3(0, 0.52f, -0.78f), lean: 105, pelvisShare: 1.1f)
        .Leg(Left, Level(-0.3f, -0.12f, -1), knee: Level(0, -1, 0))
        .Leg(Right, Level(0.3f, -0.12f, -1), knee: Level(0, -1, 0));

    /// <summary>He lies back beside the tail and the bag. With a hand on the bar no arm is long enough short of a loop.</summary>
    static void HandDown(Stance rider) => rider
        .Trunk(OnSeat(rider, back: 0.4f) + new Vector3(-0.12f, 0.11f, 0), lean: -40, roll: 70, pelvisShare: 0.55f, holdsOn: false)
        .Arm(Right, Level(0.55f, 1, 0.1f), palm: Level(-1, 0, 0.5f))
        .DragHand(Left, FromContactPatch(-0.62f, -0.15f, -0.55f), FingersTrailing)
        .PeerOverChest();

    /// <summary>Standing on the pegs with the arms spread, like the statue over the bay.</summary>
    static void Redeemer(Stance rider) => rider
        .Trunk(rider.Bike.Seat + new Vector3(0, 0.27f, 0.06f), lean: UsualWheelie - 5, pelvisShare: 0.8f, holdsOn: false)
        .SpreadArms(rise: 0.1f);

    static void Wings(Stance pillion) => pillion
        .Trunk(pillion.Bike.PillionSeat + new Vector3(0, 0.105f, -0.08f), lean: 5, holdsOn: false)
        .SpreadArms(rise: 0.2f);

    static void PillionScissors(Stance pillion) => pillion
        .Trunk(pillion.Bike.PillionSeat + new Vector3(0, 0.115f, -0.08f), lean: 14, pelvisShare: 0.2f, holdsOn: false)
        .SpreadLegs();

    /// <summary>Up on the pegs, as for a goal.</summary>
    static void Cheer(Stance pillion) => pillion
        .Trunk(new(0, pillion.Bike.PillionPeg.Y + 0.84f, pillion.Bike.PillionSeat.Z - 0.04f), lean: 40, pelvisShare: 0.8f, holdsOn: false)
        .SpreadArms(rise: 1.7f);

    static void PillionHandDown(Stance pillion) => pillion
        .Trunk(pillion.Bike.PillionSeat + new Vector3(-0.08f, 0.11f, -0.06f), lean: -16, roll: 58, pelvisShare: 0.4f, holdsOn: false)
        .Arm(Right, Level(0.4f, 1, 0), palm: Level(0, 0, 1), stretch: 0.85f)
        .DragHand(Left, FromContactPatch(-0.55f, -0.08f, -0.66f), FingersTrailing);

    static Quaternion FingersTrailing => Rotations.Look(Level(-0.3f, -1, -0.5f), up: Level(-1, 0, 0));

    static Stance SpreadArms(this Stance stance, float rise) => stance
        .Arm(Left, Level(-1, rise, 0), palm: Level(0, -0.3f, 1))
        .Arm(Right, Level(1, rise, 0), palm: Level(0, -0.3f, 1));

    static Stance SpreadLegs(this Stance stance) => stance
        .Leg(Left, new(-0.9f, -0.08f, 0.45f), knee: new(0, 1, 0.3f))
        .Leg(Right, new(0.9f, -0.08f, 0.45f), knee: new(0, 1, 0.3f));

    /// <summary>That share of the way to the pillion's place, and no lower than the saddle: a bicycle's rack is far below it.</summary>
    static Vector3 OnSeat(Stance rider, float back)
    {
        var place = Vector3.Lerp(rider.Bike.Seat, rider.Bike.PillionSeat, back);
        return place with { Y = MathF.Max(place.Y, rider.Bike.Seat.Y) };
    }
}
