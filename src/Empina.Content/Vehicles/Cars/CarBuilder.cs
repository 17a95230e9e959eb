/*
 * Assembles a complete car from its design. Build creates a builder for one car, whose constructor
 * prepares the workbench and the makers of the shapes; those know the geometry, while this class
 * decides which object a drawing hangs on, in which colours, and whether it is fixed or one of
 * several parts in a workshop slot. Body, lamps, wheels and the driver's joints are made for every
 * car. After that a police car gets its light bar, and any other car its spoiler, sound system and
 * workshop. Drawings are handed to the bench as callbacks that take a sketch.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.Cars;

public sealed class CarBuilder
{
    static readonly Color Black = Color.Hex(0x222326), Bright = Color.Hex(0xE4E7EA);

    readonly CarDesign design;
    readonly SceneObject root;
    readonly Workbench bench;
    readonly Coachwork body;
    readonly Greenhouse greenhouse;
    readonly Cabin cabin;
    readonly Ends ends;

    /// <summary>
    /// The body comes before the greenhouse and the ends, which are both built on it.
    /// </summary>
    CarBuilder(CarDesign design, SceneObject root)
    {
        (this.design, this.root) = (design, root);
        bench = new(design, root, originHeight: design.WheelRadius);
        body = new(design);
        greenhouse = new(design, body);
        cabin = new(design);
        ends = new(design, body);
    }

    /// <summary>Builds the model and its workshop slots under <paramref name="root"/>, which still stands at the origin.</summary>
    public static CarModel Build(CarDesign design, SceneObject root) => new CarBuilder(design, root).Build();

    CarModel Build()
    {
        // The hinge faces backward, so that the lid lies ahead of it and a negative pitch lifts it.
        var lid = bench.Joint(root, "BootHinge", greenhouse.Hinge, Rotations.Euler(0, 180, 0)).AddChild("BootLid");
        // The joint holds the column's tilt and the wheel is a child without a turn of its own, so
        // steering needs to turn the child about one axis only. The boot's hinge and lid are
        // paired in the same way.
        var steeringWheel =
            bench.Joint(root, "SteeringColumn", cabin.SteeringColumn.Position, cabin.SteeringColumn.Rotation).AddChild("SteeringWheel");
        bench.Draw(steeringWheel, cabin.SteeringWheel);
        AddBody(lid);
        AddLamps();
        CarModel model = new()
        {
            Design = design,
            Root = root,
            Wheels = AddWheels(),
            BootLid = lid,
            Windscreen = bench.Piece(root, "Windscreen", greenhouse.Windscreen),
            SteeringWheel = steeringWheel,
            SpeedNeedle = bench.Needle(root, "Speedometer", cabin.Dial(-1), length: Cabin.DialSize * 0.4f),
            RevNeedle = bench.Needle(root, "RevCounter", cabin.Dial(1), length: Cabin.DialSize * 0.4f),
            ExhaustTip = bench.Joint(root, "ExhaustTip", ends.ExhaustTip, Rotations.Look(Vector3.Back)),
            Fit = Fit(steeringWheel),
            Lamps = bench.Lamps,
        };
        if (design.IsPolice)
            AddLightBar();
        else
            AddExtras(lid);
        // Comes after the last piece, slot and lamp has been added.
        bench.AddDetailLevels();
        return model;
    }

    void AddBody(SceneObject lid)
    {
        // What no paint job changes. The painted shell is not drawn here but by the parts offered
        // below, so that swapping them leaves this piece alone.
        bench.Piece(root, "Chassis", sketch =>
        {
            body.Underbody(sketch);
            sketch.Detail(() => sketch.BothSides(() => body.Furniture(sketch, greenhouse.MiddlePillar)));
            greenhouse.Glazing(sketch);
            cabin.Draw(sketch);
            ends.Trim(sketch);
        });
        // Drawn on the lid, so that the window rises with it.
        if (design.HasTailgate)
            bench.Draw(lid, greenhouse.RearWindow);

        // The first part is the one a police car wears, which is why the original paint picks its
        // graphics by IsPolice.
        Offer(root, "Pintura", new(0, 0.7f, 0), distance: 6.6f,
            PaintJob("Pintura original", new(design.Paint, design.Accent), design.IsPolice ? Decal.Chequers : Decal.Pinstripes),
            PaintJob("Pintura de chamas", new(Black, Color.Hex(0xFF7A10)), Decal.Flames),
            PaintJob("Pintura de corrida", new(Color.Hex(0xF2F2EE), design.Paint), Decal.Chequers));

        var plastic = Bumpers("Para-choque plástico", new(Black, design.IsPolice ? Bright : design.Paint), ends.PlasticBumpers);
        var chrome = Bumpers("Para-choque cromado", new(Bright, Black), ends.ChromeBumpers);
        var sport = Bumpers("Para-choque esportivo", new(design.Paint, Black), ends.SportBumpers);
        // The order matters here too: a classic leads with chrome, any other car with plastic.
        Offer(root, "Para-choques", new(0, 0.45f, design.Nose), distance: 3.4f,
            design.IsClassic ? [chrome, plastic, sport] : [plastic, chrome, sport]);

        static Part Bumpers(string name, Colours colours, Action<Sketch> draw) => new(name, colours, draw) { IsPicturedFromAhead = true };

        // The lid is an object of its own that can move, so a paint job carries a linked drawing
        // for it; without that the lid would not change colour with the body.
        Part PaintJob(string name, Colours colours, Decal graphics) =>
            new(name, colours, sketch => Shell(sketch, graphics), new Linked(lid, body.BootLid));
    }

    void Shell(Sketch sketch, Decal graphics)
    {
        body.Shell(sketch);
        // The length free between the wheels, less a little at the ends: 1.56 with the default
        // measures.
        float doors = 2 * (design.HalfWheelbase - design.WheelRadius) - 0.2f;
        // Pinstripes, and anything on a police car, form a low band 0.2 high. With the default
        // measures it ends at 0.47, below the police lettering, which starts at 0.55. Other
        // graphics are 0.5 high and sit further up the doors.
        var (height, size) = graphics == Decal.Pinstripes || design.IsPolice ? (design.Sill + 0.17f, 0.2f) : (design.Belt - 0.3f, 0.5f);
        sketch.Sticker(Accent.Showing(graphics), new(0, height, 0), new(doors, size));
        if (design.IsPolice)
        {
            sketch.Sticker(Accent.Showing(Decal.Police), new(0, design.Belt - 0.22f, 0.1f), new(1, 0.22f), isLettering: true);
            // Pitched by 90 degrees to lie flat on the bonnet, half a metre behind the nose.
            sketch.Sticker(Accent.Showing(Decal.Police), new(0, 0, design.Nose - 0.5f), new(1.1f, 0.34f), Rotations.Euler(90, 180, 0));
        }

        greenhouse.Shell(sketch);
    }

    void AddLamps()
    {
        var (leftHead, rightHead) = bench.LampPair(root, "Headlamp", ends.Headlamp, Vector3.Forward, ends.HeadLens);
        var (leftTail, rightTail) = bench.LampPair(root, "TailLamp", ends.TailLamp, Vector3.Back, ends.TailLens);
        bench.Lamps.Head.AddRange([leftHead, rightHead]);
        bench.Lamps.Brake.AddRange([leftTail, rightTail]);
        bench.Signals(root, "FrontSignal", ends.FrontSignal, Vector3.Forward, ends.FrontIndicator);
        bench.Signals(root, "RearSignal", ends.RearSignal, Vector3.Back, ends.RearIndicator);
    }

    SceneObject[] AddWheels()
    {
        CarWheels shapes = new(design);
        // The order is front left, front right, rear left, rear right. The indices in Rims and the
        // slot on the second wheel depend on it.
        Vector3[] hubs = [design.FrontHub.Mirrored(), design.FrontHub, design.RearHub.Mirrored(), design.RearHub];
        SceneObject[] wheels =
            [.. hubs.Select(hub => bench.Joint(root, $"{(hub.Z > 0 ? "Front" : "Rear")}{(hub.X > 0 ? "Right" : "Left")}Wheel", hub))];
        // Tyres are drawn straight onto the wheels and not as part of a slot, so they stay when
        // the rims are changed.
        foreach (var (wheel, draw) in OnEach(shapes.Tyre))
            bench.Draw(wheel, draw);

        Part hubcap = Rims("Calota", Bright, shapes.Hubcap), star = Rims("Estrela", Bright, shapes.Star),
            turbine = Rims("Turbina", Color.Hex(0xD9A441), shapes.Turbine);
        Offer(wheels[1], "Rodas", design.FrontHub, distance: 2.8f,
            design.IsClassic || design.IsPolice ? [hubcap, star, turbine] : [star, hubcap, turbine]);
        return wheels;

        Part Rims(string name, Color colour, Action<Sketch> draw)
        {
            var all = OnEach(draw);
            // The slot sits on the front right wheel, so its drawing is the part's own, and the
            // other three are linked to it. One choice thus changes all four wheels.
            return new(name, new(colour, Bright), all[1].Draw, all[0], all[2], all[3]);
        }

        // Wheel shapes are designed for the right side. The drawing is moved to the hub, and the
        // sign of its x, -1 on the left, turns it to face outward there.
        Linked[] OnEach(Action<Sketch> drawRight) => [.. wheels.Zip(hubs, (wheel, hub) => new Linked(wheel, sketch =>
        {
            using (sketch.At(hub))
            using (sketch.OnSide(MathF.Sign(hub.X)))
                drawRight(sketch);
        }))];
    }

    void AddExtras(SceneObject lid)
    {
        // The spoiler's slot is on the lid, so it moves with the boot, while the loudspeakers
        // below belong to the root and stay put when the lid opens.
        bench.OptionalSlot(lid, "Aerofólio", new(0, design.Belt + 0.2f, design.Deck), distance: 3.4f,
            new("Aerofólio baixo", new(Black, Black), sketch => ends.Spoiler(sketch, height: 0.03f)),
            new("Aerofólio de corrida", new(Black, design.Paint), sketch => ends.Spoiler(sketch, height: 0.22f)));
        var sound = bench.OptionalSlot(root, "Som", cabin.BootFloor.Moved(y: 0.25f), distance: 2.6f,
            new("Caixa de som", new(Black, Bright), sketch => cabin.SoundSystem(sketch, speakers: 2)),
            new("Paredão", new(Color.Hex(0xF2F2EE), Color.Hex(0x2BD14A)), sketch => cabin.SoundSystem(sketch, speakers: 4)));

        // A saloon's boot can only be looked into from above.
        sound.height = design.HasTailgate ? 0.9f : 2;
        bench.AddWorkshop(design.Name, cameraPivotHeight: 1).isCar = true;
    }

    void AddLightBar()
    {
        // The bar's middle is 0.075 above the roof. The base plate below it reaches 0.005 into the
        // roof, so that no gap shows.
        Vector3 bar = new(0, design.Roof + 0.075f, design.RoofFront - 0.45f);
        bench.Piece(root, "LightBar", sketch =>
        {
            sketch.Block(Enamel, bar.Moved(y: -0.06f), new(1.14f, 0.04f, 0.24f));
            sketch.Block(Alloy, bar, new(0.2f, 0.1f, 0.22f));
        });
        // A beacon is 0.46 wide and set 0.33 off the middle, so it spans 0.10 to 0.56: it starts
        // where the alloy block ends and stops just short of the base plate's end at 0.57.
        Beacon("LeftBeacon", bar.Moved(-0.33f), RedLens);
        Beacon("RightBeacon", bar.Moved(0.33f), BlueLens);
        // The five lights span 0.8 in all and sit 0.004 behind the base plate's rear edge.
        bench.Chaser(bar.Moved(y: -0.058f, z: -0.124f), count: 5, spacing: 0.2f);

        void Beacon(string name, Vector3 place, Surface lens) =>
            bench.Lamps.Siren.Add(bench.Lamp(root, name, place, Vector3.Forward, sketch =>
                sketch.Block(lens, place, new(0.46f, 0.11f, 0.22f), bevel: 0.035f)));
    }

    /// <summary>A slot or, on the police's car, just its first part.</summary>
    void Offer(SceneObject parent, string name, Vector3 focus, float distance, params Part[] parts)
    {
        // A police car's part is fixed, without a slot. At least one part has to be passed, or the
        // index fails.
        if (design.IsPolice)
            bench.Fixed(parent, parts[0]);
        else
            bench.Slot(parent, name, focus, distance, parts);
    }

    DriverFit Fit(SceneObject steeringWheel)
    {
        // The hands hold the rim 15 degrees above its middle, about 0.164 out and 0.044 up from
        // the hub.
        var grip = new Vector3(Scalar.Cos(15), Scalar.Sin(15), 0) * Cabin.RimRadius;
        return new()
        {
            Seat = Place("Seat", design.Seat),
            PassengerSeat = Place("PassengerSeat", design.Seat.Mirrored()),
            LeftGrip = bench.Joint(steeringWheel, "LeftGrip", cabin.SteeringColumn * grip.Mirrored()),
            RightGrip = bench.Joint(steeringWheel, "RightGrip", cabin.SteeringColumn * grip),
            GearKnob = Place("GearKnob", cabin.GearKnob),
            LeftPedal = Place("LeftPedal", cabin.Pedal(-1)),
            RightPedal = Place("RightPedal", cabin.Pedal(1)),
            Eye = Place("Eye", design.Seat.Moved(y: 0.75f, z: -0.04f)),
        };

        SceneObject Place(string name, Vector3 place) => bench.Joint(root, name, place);
    }
}
