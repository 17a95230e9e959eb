/*
 * Builds the scene behind each trick's portrait. Every portrait holds a callback to Stage, which
 * seats one or two people on a street bike, fits the trick to its performer and tilts the bike
 * about its rear axle. No wheelie is ridden here, so Complete and then Pose put limbs and bodies
 * straight into the finished trick.
 */
using Empina.Content.Characters.Clothes;
using Empina.Content.Characters.Riding;
using Empina.Content.Vehicles;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Tricks;

namespace Empina.Content.Characters.Tricks;

/// <summary>A picture of each trick, taken of real people doing it on a real bike.</summary>
static class TrickPictures
{
    static readonly Outfit Performer =
        new(IsFemale: false, (Helmets.Modular, 0), (Tops.FootballShirt, 0), (Trousers.Bermudas, 0), (Shoes.Trainers, 0));
    static readonly Outfit Chauffeur = new(IsFemale: false, (Helmets.OpenFace, 1), (Tops.Hoodie, 0), (Trousers.Jeans, 0), (Shoes.Boots, 0));
    static readonly Lazy<Mesh> Road =
        new(() => new MeshBuilder().Ellipsoid(Vector3.Back * 0.2f, new(0.8f, 0.01f, 0.8f), Color.Hex(0x55575C), sides: 20).Build());

    /// <summary>In the order of the <see cref="Repertoire"/>.</summary>
    public static IReadOnlyList<Portrait> All { get; } =
        [.. Repertoire.All.Select(design => new Portrait(() => Stage(design), 192, 176) { ViewAngles = new(8, design.SeenFrom, 0) })];

    static SceneObject Stage(TrickDesign design)
    {
        var model = TwoWheelerBuilder.Build(Fleet.Street, new("Bike"));
        var rider = Seat(design.IsForPillion ? Chauffeur : Performer, Seating.OfRider(model.Fit));
        // The performer comes last, so that aboard[^1] finds him: the pillion behind a chauffeur,
        // or else the rider alone.
        SeatedRig[] aboard = design.IsForPillion ? [rider, Seat(Performer, PillionBuilder.Behind(rider, model.Fit))] : [rider];
        var trick = TrickBuilder.Fit(design, aboard[^1], model.Design, model.Root);

        var stage = new SceneObject(design.Name).With(new MeshRenderer(Road.Value, new()));
        // Turning a parent at the rear axle, with the bike half a wheelbase ahead of it, lifts the
        // front and keeps the rear wheel on the road.
        var axle = stage.AddChild("Axle", Vector3.Up * TwoWheelerDesign.WheelRadius, Rotations.Euler(-Stance.UsualWheelie, 0, 0));
        axle.AddChild(model.Root).LocalPosition = Vector3.Forward * TwoWheelerDesign.HalfWheelbase;

        Array.ForEach(trick.limbs, Complete);
        Array.ForEach(aboard, Pose);
        foreach (var limb in trick.limbs)
            limb.hand?.Open();
        return stage;

        SeatedRig Seat(Outfit outfit, Seating seating) => People.Dressed(model.Root.AddChild("Model"), outfit).Seat(seating);
    }

    static void Complete(Limb limb)
    {
        var (place, turn) = limb.moveTo.Pose;
        // Stops a limb meant for the road from sinking into it at this tilt: a height of -0.05
        // becomes the clearance.
        limb.limbToMove.Pose = new(limb.willTouchGround ? place with { Y = MathF.Max(place.Y, Limb.GroundClearance) } : place, turn);
    }

    static void Pose(SeatedRig seated)
    {
        seated.GazeTarget.Position = new(0, 1, 10);
        // A step of no time works out the pose without moving it on, so limbs and gaze must be set
        // before.
        seated.Person.Root.Require<Animator>().Advance(0);
    }
}
