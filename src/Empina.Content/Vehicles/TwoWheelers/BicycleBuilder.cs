/*
 * Draws a bicycle onto the joints of a two-wheeler model and returns a copy of that model with a
 * crank and two pedals. Build is the way in: it draws the fixed parts, the steering parts, the
 * lamps and the exchangeable frames and saddles, then makes the joints that turn. The helpers
 * share points derived from the design, in the vehicle's axes even for parts that hang on a
 * turning joint. BothSides mirrors what is drawn for the right-hand side.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Content.Vehicles.TwoWheelers.Mechanics;
using static Empina.Content.Vehicles.Modelling.Finish;
using static Empina.Content.Vehicles.TwoWheelers.TwoWheelerDesign;

namespace Empina.Content.Vehicles.TwoWheelers;

/// <summary>Hangs a bicycle on a two-wheeler's bare joints. Its frame is rigid: nothing is drawn on the swing arm or the shock.</summary>
sealed class BicycleBuilder(Workbench bench, TwoWheelerModel joints)
{
    /// <summary>
    /// How far to the right of the centre line the chain runs; the sprocket uses it too, which
    /// keeps both in one plane.
    /// </summary>
    public const float ChainLine = 0.042f;

    const float CrankLength = 0.16f, StayOffset = 0.058f;

    readonly TwoWheelerDesign design = joints.Design;
    readonly Vector3 bracket = joints.Design.SwingArmPivot;
    readonly SceneObject root = joints.Root;

    /// <summary>
    /// The top of the seat tube, 70% of the way from bracket to saddle. Main tubes, stays, seat
    /// post and rack all meet here, so changing the fraction moves them together.
    /// </summary>
    Vector3 SeatLug => Vector3.Lerp(bracket, design.Seat, 0.7f);

    Vector3 Neck => design.OnFork(design.HeadHeight - 0.05f);

    Vector3 Headlamp => design.OnFork(0.72f).Moved(z: 0.1f);

    public TwoWheelerModel Build()
    {
        bench.Piece(root, "Chassis", RackAndChain);
        bench.Draw(joints.Handlebar, Bars);
        // These tubes reach up to 0.56 and the thinner chrome legs in Bars begin at 0.5, so at
        // rest the two overlap by 0.06 and show no gap.
        bench.Draw(joints.ForkSliders, sketch => sketch.BothSides(() => sketch.Rod(0.018f, Enamel, Leg(0.29f), Leg(0.56f))));
        bench.Lamps.Head.Add(bench.Lamp(joints.Handlebar, "Headlamp", Headlamp, Vector3.Forward, sketch =>
            sketch.Cap(ClearLens, Headlamp, Vector3.Forward, 0.036f, 0.012f)));
        bench.Lamps.Brake.Add(bench.Lamp(root, "TailLamp", design.TailLamp, Vector3.Back, sketch =>
            sketch.Block(RedLens, design.TailLamp, new(0.09f, 0.045f, 0.02f))));
        AddSlots();

        var crank = bench.Joint(root, "Crank", bracket);
        bench.Draw(crank, Crank);
        // The joints passed in are copied, not changed, so the caller must go on with the returned
        // model: its Crank is what makes TwoWheelerTemplate add the BicycleRig.
        return joints with
        {
            Crank = crank,
            RightPedal = Pedal(crank, "RightPedal", side: 1, joints.Fit.RightPeg),
            LeftPedal = Pedal(crank, "LeftPedal", side: -1, joints.Fit.LeftPeg),
        };
    }

    void AddSlots()
    {
        bench.Slot(root, "Quadro", new(0, 0.6f, 0), distance: 2.9f,
            new("Quadro reto", design.Colours, sketch => Frame(sketch, StraightTubes)),
            new("Quadro de argola", new(Color.Hex(0xC8141E), Color.Hex(0xF2F2EE)), sketch => Frame(sketch, RingTubes)),
            new("Quadro praiano", new(Color.Hex(0x35C9B4), Color.Hex(0xFFF1D0)), sketch => Frame(sketch, BeachTubes)));
        bench.Slot(root, "Selim", design.Seat, distance: 1.3f,
            new("Selim esportivo", new(Color.Hex(0x232325), design.Accent), sketch => Saddle(sketch, halfWidth: 0.07f, tail: 0.1f)),
            new("Selim largo", new(Color.Hex(0x6B3E1E), Color.Hex(0xE4E7EA)), sketch => Saddle(sketch, halfWidth: 0.125f, tail: 0.12f)),
            new("Selim banana", new(Color.Hex(0xF5D312), Color.Hex(0xE4E7EA)), sketch => Saddle(sketch, halfWidth: 0.08f, tail: 0.32f)));
    }

    void Frame(Sketch sketch, Action<Sketch> mainTubes)
    {
        mainTubes(sketch);
        sketch.Rod(0.023f, Paint, design.OnFork(0.7f), design.Head);
        sketch.Rod(0.017f, Paint, bracket, SeatLug);
        sketch.Spindle(0.024f, Paint, bracket.Moved(x: 0.036f));
        sketch.BothSides(() =>
        {
            sketch.Pipe(0.0135f, Paint, bracket.Moved(x: 0.02f), bracket.Moved(0.05f, 0, -0.2f), RearAxle.Moved(StayOffset));
            sketch.Pipe(0.0135f, Paint, SeatLug.Moved(0.012f, -0.03f),
                Vector3.Lerp(SeatLug, RearAxle, 0.35f).Moved(0.05f), RearAxle.Moved(StayOffset));
        });
        sketch.Mudguard(Accent, RearAxle, radius: 0.328f, from: 25, to: 168, halfWidth: 0.036f, skirt: 0.022f);
    }

    void StraightTubes(Sketch sketch)
    {
        sketch.Pipe(0.02f, Paint, Neck, SeatLug.Moved(y: -0.04f, z: 0.012f));
        sketch.Pipe(0.028f, Paint, design.OnFork(0.74f), bracket);
        // The slope is negative because the tube climbs towards the fork, and a positive one would
        // lower the sticker's front end.
        sketch.Sticker(Accent.Showing(Decal.Magrela), Vector3.Lerp(design.OnFork(0.74f), bracket, 0.45f),
            new(0.3f, 0.046f), slope: -36, isLettering: true);
    }

    void RingTubes(Sketch sketch)
    {
        StraightTubes(sketch);
        sketch.Pipe(0.0135f, Accent,
            [.. Paths.Steps(sketch.IsFine ? 12 : 6).Select(t => new Vector3(0, 0.55f, -0.07f) + Paths.OnWheel(0.14f, 360 * t))]);
    }

    void BeachTubes(Sketch sketch)
    {
        // The ends follow the design, but the points between are fixed numbers: a design with
        // another fork or seat needs them set anew, or the curve will kink.
        sketch.Pipe(0.019f, Paint, Neck, new(0, 0.8f, 0.22f), new(0, 0.74f, -0.02f), SeatLug.Moved(y: -0.07f, z: 0.02f));
        sketch.Pipe(0.014f, Accent, design.OnFork(0.76f), new(0, 0.7f, 0.22f), new(0, 0.63f, 0), Vector3.Lerp(bracket, SeatLug, 0.55f));
        sketch.Pipe(0.022f, Paint, design.OnFork(0.72f), new(0, 0.62f, 0.32f), new(0, 0.36f, 0.14f), new(0, 0.29f, 0.02f), bracket);
    }

    void Saddle(Sketch sketch, float halfWidth, float tail)
    {
        using var frame = sketch.At(design.Seat);
        // Sections are measured from the seat and run from front to back as place, underside, top
        // and half-width. The fourth lies at 0.02 - tail, which is -0.08 for a tail of 0.1, so
        // tail must exceed 0.05 to keep it behind the third at -0.03.
        sketch.Loft(Paint with { Gloss = 0.4f, Metal = 0 }, CrossSection.Cushion,
            new(0.16f, -0.035f, -0.005f, 0.016f), new(0.06f, -0.045f, 0, 0.034f), new(-0.03f, -0.045f, 0, halfWidth),
            new(0.02f - tail, -0.035f, 0.012f, halfWidth), new(-tail, -0.02f, 0.01f, halfWidth * 0.6f));
        sketch.BothSides(() =>
            sketch.Coil(AccentMetal, new(halfWidth * 0.55f, -0.035f, -0.06f),
                new(halfWidth * 0.55f, -0.09f, -0.06f), radius: 0.016f, turns: 4));
    }

    void RackAndChain(Sketch sketch)
    {
        // Half the block's height of 0.04 is taken off, so that its top face lies level with
        // PillionSeat.
        var rack = design.PillionSeat.Moved(y: -0.02f);
        sketch.Rod(0.0135f, Chrome, SeatLug, design.Seat.Moved(y: -0.03f));
        sketch.Pipe(0.007f, Chrome,
            Paths.Symmetric(design.TailLamp.Moved(0.065f, 0.02f, 0.015f), rack.Moved(0.065f, z: 0.2f), SeatLug.Moved(0.01f, -0.02f)));
        sketch.Block(Vinyl, rack, new(0.13f, 0.04f, 0.32f), bevel: 0.016f);
        sketch.Spindle(0.018f, Alloy, design.PillionPeg.Moved(0.04f, -0.02f));
        sketch.BothSides(() =>
            sketch.Pipe(0.006f, Chrome, rack.Moved(0.065f, z: 0.08f), RearAxle.Moved(StayOffset + 0.01f), rack.Moved(0.065f, z: -0.18f)));
        // The chain belongs to the chassis and stays still while the sprocket turns with the
        // crank. Its loop of 0.09 lies just inside the sprocket's radius of 0.095.
        sketch.Detail(() => RearEnd.Chain(sketch, bracket.Moved(ChainLine), 0.09f, RearAxle.Moved(ChainLine), 0.042f));
    }

    void Bars(Sketch sketch)
    {
        new Controls(design).Bars(sketch);
        sketch.BothSides(() => sketch.Pipe(0.014f, Chrome, Leg(0.5f), Leg(0.69f), design.OnFork(0.7f)));
        sketch.Rod(0.02f, Alloy, design.Head, design.OnFork(design.HeadHeight + 0.04f));
        sketch.Turned(Chrome, Headlamp, Vector3.Forward, new(0, -0.09f), new(0.028f, -0.06f), new(0.04f, 0));
    }

    void Crank(Sketch sketch)
    {
        Wheels.Plate(sketch, Decal.Sprocket, bracket.Moved(ChainLine), radius: 0.095f);
        sketch.Spindle(0.012f, Steel, bracket.Moved(x: 0.08f));
        // The side turns both x and y round, which sets the arms half a turn apart. BothSides
        // would mirror x alone and leave both arms pointing the same way.
        foreach (int side in (int[])[-1, 1])
            sketch.Rod(0.0135f, Alloy, bracket.Moved(side * 0.068f, side * -0.015f),
                bracket.Moved(side * 0.08f, side * (CrankLength + 0.012f)));
    }

    SceneObject Pedal(SceneObject crank, string name, int side, SceneObject foothold)
    {
        var place = bracket.Moved(side * design.Peg.X, side * CrankLength);
        var pedal = bench.Joint(crank, name, place);
        bench.Draw(pedal, sketch => sketch.Block(Plastic, place, new(0.1f, 0.022f, 0.08f)));
        // The rider's peg becomes a child of the pedal, so the foothold goes round with the crank.
        // 0.011 is half the pedal's thickness, which puts it on the upper face.
        pedal.AddChild(foothold).LocalPosition = new(0, 0.011f, 0);
        return pedal;
    }

    Vector3 Leg(float height) => design.OnFork(height) with { X = StayOffset };
}
