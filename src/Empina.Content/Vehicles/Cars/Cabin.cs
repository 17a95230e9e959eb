/*
 * Draws a car's interior and tells where its controls are. The places are worked out from the
 * car's design, mostly relative to the driver's seat, the belt line and the cowl, so the inside
 * follows when the outline changes. CarBuilder reads the same poses for the joints of the steering
 * wheel, the needles and the driver's hands and feet, so drawing and joints agree as long as both
 * go through these members. Draw makes what is fixed; the steering wheel and the loudspeakers are
 * drawn separately because they belong to other objects or slots.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.Cars;

/// <summary>A car's inside.</summary>
sealed class Cabin(CarDesign design)
{
    public const float RimRadius = 0.17f, DialSize = 0.13f;

    readonly Surface cloth = Vinyl with { Color = Color.Hex(design.IsClassic ? 0x8A5230u : 0x55585Fu) };

    public Pose SteeringColumn => new(design.Seat.Moved(y: 0.46f, z: 0.47f), Rotations.Euler(22, 0, 0));

    /// <summary>
    /// Height and depth follow the seat, but x is set outright, so the lever stays by the middle of
    /// the car whatever its width.
    /// </summary>
    public Vector3 GearKnob => design.Seat.Moved(y: 0.2f, z: 0.34f) with { X = -0.03f };

    /// <summary>The top of the boot's floor, in the middle of what the open lid shows.</summary>
    public Vector3 BootFloor => new(0, design.Sill + 0.47f, design.Tail + 0.36f);

    /// <summary>
    /// Side is -1 for the left pedal and 1 for the right.
    /// </summary>
    public Vector3 Pedal(int side) => new(design.Seat.X + side * 0.11f, design.Sill + 0.18f, design.Seat.Z + 0.84f);

    /// <summary>
    /// Side -1 is the speedometer, 1 the rev counter and 0 the middle between them, where the
    /// housing goes. The needles are hung on the same poses.
    /// </summary>
    public Pose Dial(int side) =>
        new(new(design.Seat.X + side * 0.072f, design.Belt + 0.035f, design.Cowl - 0.345f), Rotations.Euler(18, 0, 0));

    public void Draw(Sketch sketch)
    {
        // The rear cushion goes 0.72 behind the front one, but no further back than 0.48 ahead of
        // the rear axle. With the default measures that is the larger of -0.92 and -0.70, so
        // -0.70.
        float width = 2 * design.HalfWidth - 0.16f, rearSeat = MathF.Max(design.Seat.Z - 0.72f, 0.48f - design.HalfWheelbase);
        sketch.Block(Plastic, new(0, design.Belt - 0.1f, design.Cowl - 0.15f), new(width, 0.25f, 0.36f), bevel: 0.05f);
        sketch.Mesh.Box(new(0, design.Belt - 0.4f, design.Cowl + 0.02f), new(width - 0.04f, 0.52f, 0.04f), Hollow);
        // What is drawn here is for the right side and gets mirrored, hence the mirrored seat: the
        // driver's own has a negative x.
        sketch.BothSides(() =>
        {
            DoorCard(sketch);
            Seat(sketch, design.Seat.Mirrored(), width: 0.48f, hasHeadrest: true);
        });
        Seat(sketch, new(0, design.Seat.Y + 0.04f, rearSeat), width - 0.2f, hasHeadrest: false);
        Boot(sketch, width - 0.14f, front: rearSeat - 0.3f);
        sketch.Detail(() => Controls(sketch));
    }

    public void SteeringWheel(Sketch sketch)
    {
        using var column = sketch.Mesh.At(SteeringColumn);
        sketch.Detail(() =>
        {
            // The rim starts at its lowest point and goes round in 24 steps. Its radius is also
            // used to place the hands.
            sketch.Mesh.Tube([.. Paths.Steps(24).Select(t => new Vector3(Scalar.Sin(360 * t), -Scalar.Cos(360 * t), 0) * RimRadius)],
                0.016f, Vinyl);
            sketch.Block(Plastic, new(0, 0, 0.012f), new(0.11f, 0.085f, 0.05f), bevel: 0.02f);
            foreach (var spoke in (Vector3[])[Vector3.Left, Vector3.Right, Vector3.Down])
                sketch.Pipe(0.013f, Alloy, Vector3.Forward * 0.02f, spoke * RimRadius);
        });
    }

    /// <summary>A box of loudspeakers that looks out of the open boot.</summary>
    public void SoundSystem(Sketch sketch, int speakers)
    {
        // More speakers have to be smaller to fit side by side: two get a radius of about 0.16,
        // four 0.11. Without a tailgate the size is fixed.
        float radius = design.HasTailgate ? 0.4f / (speakers + 1) + 0.03f : 0.09f;
        // Under a tailgate the box stands leaning and faces backward; in a saloon it lies almost
        // flat, to be seen from above.
        using var frame = sketch.At(BootFloor.Moved(y: design.HasTailgate ? radius : 0.07f, z: 0.05f), pitch: design.HasTailgate ? 28 : 75);
        sketch.Block(Paint, new(0, 0, 0.05f), new(1.1f, 2 * radius + 0.06f, 0.16f), bevel: 0.02f);
        sketch.Detail(() =>
        {
            for (int i = 0; i < speakers; i++)
            {
                // Spreads the centres evenly over a width of 1: four speakers stand at -0.375,
                // -0.125, 0.125 and 0.375.
                Vector3 middle = new((i + 0.5f) / speakers - 0.5f, 0, -0.03f);
                sketch.Turned(Accent, middle, Vector3.Back, new(radius, 0), new(radius * 0.94f, 0.03f), new(radius * 0.84f, 0.026f));
                sketch.Turned(Graphite, middle, Vector3.Back, new(radius * 0.84f, 0.026f), new(radius * 0.3f, 0.003f), new(0, 0.022f));
            }
        });
    }

    void DoorCard(Sketch sketch)
    {
        // Back is where the cloth card of the door ends and the plastic side of the boot begins.
        // Both boxes below are measured from it, so they have to change together.
        float x = design.HalfWidth - 0.095f, back = 0.38f - design.HalfWheelbase, top = design.Belt - 0.004f;
        sketch.Mesh.Box(new(x, (design.Sill + top) / 2 + 0.03f, (design.Cowl + back) / 2 - 0.02f),
            new(0.06f, top - design.Sill - 0.06f, design.Cowl - back), cloth);
        sketch.Mesh.Box(new(x - 0.03f, top - 0.12f, (design.Tail + back) / 2 + 0.05f),
            new(0.04f, 0.19f, back - design.Tail - 0.1f), Plastic);
    }

    void Seat(Sketch sketch, Vector3 cushion, float width, bool hasHeadrest)
    {
        sketch.Block(cloth, cushion.Moved(y: -0.06f, z: 0.1f), new(width, 0.13f, 0.5f), bevel: 0.045f);
        // The backrest and the headrest are drawn in this tilted frame, so they lean as one. The
        // front backrest ends at 0.56 and the headrest starts at 0.58, which leaves a narrow gap.
        using var backrest = sketch.At(cushion.Moved(z: -0.18f), pitch: -14);
        sketch.Block(cloth, new(0, hasHeadrest ? 0.27f : 0.21f, 0), new(width, hasHeadrest ? 0.58f : 0.46f, 0.11f), bevel: 0.045f);
        if (hasHeadrest)
            sketch.Block(cloth, new(0, 0.66f, 0.01f), new(0.24f, 0.16f, 0.09f), bevel: 0.035f);
    }

    void Boot(Sketch sketch, float width, float front)
    {
        float back = design.Tail + 0.02f;
        // The panel is 0.02 thick and its centre is lowered by half of that, so its top lies
        // exactly at BootFloor.
        sketch.Mesh.Box(BootFloor.Moved(y: -0.01f) with { Z = (front + back) / 2 }, new(width, 0.02f, front - back), Plastic);
        sketch.Mesh.Box(new(0, design.Belt - 0.16f, back), new(width, 0.2f, 0.02f), Plastic);
        // Closes off the space under a saloon's rear window; with a tailgate it stays open, as the
        // window lifts with the lid.
        if (!design.HasTailgate)
            sketch.Mesh.Box(new(0, design.Belt - 0.09f, (front + design.Deck) / 2), new(width, 0.22f, front - design.Deck), Plastic);
    }

    void Controls(Sketch sketch)
    {
        // The housing's near face lies 0.002 behind the plane of the dials, so the printed faces
        // stay clear of it and do not flicker.
        using (sketch.Mesh.At(Dial(0)))
            sketch.Block(Enamel, new(0, 0, 0.062f), new(0.34f, 0.165f, 0.12f), bevel: 0.03f);
        sketch.Label(Print.Showing(Decal.Speedometer), Dial(-1).Position, new(DialSize), Dial(-1).Rotation * Vector3.Forward);
        sketch.Label(Print.Showing(Decal.RevCounter), Dial(1).Position, new(DialSize), Dial(1).Rotation * Vector3.Forward);
        // One air vent in the middle and one at the passenger's end, 0.003 in front of the
        // dashboard's face.
        foreach (float x in (float[])[0, design.HalfWidth - 0.24f])
            sketch.Label(Print.Showing(Decal.Grille), new(x, design.Belt - 0.07f, design.Cowl - 0.333f), new(0.2f, 0.07f), Vector3.Forward);
        // The column runs 0.25 from the wheel's centre along its tilted axis, into the dashboard.
        sketch.Rod(0.028f, Plastic, SteeringColumn.Position, SteeringColumn * new Vector3(0, 0, 0.25f));
        sketch.Block(Plastic, new(0, design.Sill + 0.14f, design.Seat.Z + 0.4f), new(0.2f, 0.18f, 1), bevel: 0.03f);
        sketch.Pipe(0.008f, Chrome, GearKnob, GearKnob.Moved(0.03f, -0.24f, 0.08f));
        sketch.Mesh.Ellipsoid(GearKnob, new(0.026f), Enamel, sides: 8);
        sketch.Block(Plastic, new(0, design.Roof - 0.13f, design.RoofFront + 0.04f), new(0.2f, 0.06f, 0.025f));
    }
}
