using Empina.Content.Characters.Clothes;
using Empina.Content.Characters.Riding;
using Empina.Content.Vehicles;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Tricks;

namespace Empina.Content.Characters.Tricks;

/// <summary>A picture of each trick, taken of a real rider doing it on a real bike.</summary>
static class TrickPictures
{
    static readonly Outfit Bright = new(IsFemale: false, (Helmets.Modular, 0), (Tops.FootballShirt, 0), (Trousers.Bermudas, 0), (Shoes.Trainers, 0));
    static readonly Lazy<Mesh> Road = new(() => new MeshBuilder().Ellipsoid(default, new(0.85f, 0.01f, 0.85f), Color.Hex(0x8C8794), sides: 20).Build());

    /// <summary>In the order of the <see cref="Repertoire"/>.</summary>
    public static IReadOnlyList<Portrait> All { get; } =
        [.. Repertoire.All.Select(design => new Portrait(() => Stage(design), 192, 176) { ViewAngles = new(8, design.SeenFrom, 0) })];

    static SceneObject Stage(TrickDesign design)
    {
        var stage = new SceneObject(design.Name).With(new MeshRenderer(Road.Value, new()));
        var model = TwoWheelerBuilder.Build(Fleet.Street, new("Bike"));
        var rider = People.Dressed(model.Root.AddChild("Rider"), Bright).Seat(Seating.OfRider(model.Fit));
        var trick = TrickBuilder.Fit(design, rider, model.Design, model.Root);

        var axle = stage.AddChild("Axle", Vector3.Up * TwoWheelerDesign.WheelRadius, Rotations.Euler(-Stance.UsualWheelie, 0, 0));
        axle.AddChild(model.Root).LocalPosition = Vector3.Forward * TwoWheelerDesign.HalfWheelbase;
        model.Handlebar.Turn(model.SteeringAxis, trick.handleRotationWhenDisabled);
        Array.ForEach(trick.limbs, Complete);
        rider.GazeTarget.Position = new(0, 1, 10);
        rider.Person.Root.Require<Animator>().Advance(0);
        foreach (var hand in trick.limbs.Select(limb => limb.hand).OfType<HandController>())
            hand.Open();
        return stage;
    }

    static void Complete(Limb limb)
    {
        var (place, turn) = limb.moveTo.Pose;
        limb.limbToMove.Pose = new(limb.willTouchGround ? place with { Y = MathF.Max(place.Y, Limb.GroundClearance) } : place, turn);
    }
}
