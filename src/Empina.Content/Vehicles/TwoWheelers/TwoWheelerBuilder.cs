/*
 * Assembles a whole two-wheeler from its design. Joints makes the empty moving parts, then a
 * bicycle or motorcycle builder hangs its own pieces on them and returns a fuller copy of the
 * model. Pinwheel, wheels and mirrors follow, since they attach to joints of that model. The
 * workshop and the detail levels come last, after the slots and drawings. The same Workbench goes
 * through every step and gathers the lamps.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Content.Vehicles.TwoWheelers.Mechanics;
using static Empina.Content.Vehicles.TwoWheelers.TwoWheelerDesign;

namespace Empina.Content.Vehicles.TwoWheelers;

/// <summary>Builds what motorcycles and bicycles share: the joints, the wheels, the mirrors and the rider's places.</summary>
public static class TwoWheelerBuilder
{
    // A seated rider's hip joints are 9 cm above the saddle, and the eyes 68 cm further up the spine and 9 cm ahead of it.
    const float HipHeight = 0.09f, HipToEye = 0.68f, EyeAhead = 0.09f;

    /// <summary>Builds the model and its workshop slots under <paramref name="root"/>, which still stands at the origin.</summary>
    public static TwoWheelerModel Build(TwoWheelerDesign design, SceneObject root)
    {
        Workbench bench = new(design, root, originHeight: WheelRadius);
        var joints = Joints(bench, design);
        // Both builders return the model to go on with; the bare joints lack what they add.
        var model = design.IsBicycle ? new BicycleBuilder(bench, joints).Build() : new MotorcycleBuilder(bench, joints).Build();
        if (design.HasPinwheel)
            model = model with { Pinwheel = Pinwheel.Add(bench, model.Handlebar, foot: new Controls(design).OnBar(-0.15f).Mirrored()) };
        AddWheels(bench, model);
        AddMirrors(bench, model);
        // New slots and drawings belong above these two calls, which finish what the bench has
        // gathered.
        bench.AddWorkshop(design.Name, cameraPivotHeight: 0.7f);
        bench.AddDetailLevels();
        return model;
    }

    static TwoWheelerModel Joints(Workbench bench, TwoWheelerDesign design)
    {
        var handlebar = bench.Joint(bench.Root, "Handlebar", design.Head);
        var sliders = bench.Joint(handlebar, "ForkSliders", FrontAxle);
        var arm = bench.Joint(bench.Root, "SwingArm", design.SwingArmPivot);
        // Points from the foot of the spring to its top, without the sideways part, as one joint
        // in the middle carries either a pair or a single spring. The default design gives about
        // (0, 0.373, 0.131), a slight lean forward. Top and foot must differ, or there is no
        // direction to turn to.
        var alongSprings = (design.ShockTop - new RearEnd(design).ShockFoot) with { X = 0 };
        // The first front wheel stands at minus the half track: in the middle when that is 0,
        // otherwise on the left with a second one on the right.
        return new()
        {
            Design = design,
            Root = bench.Root,
            Handlebar = handlebar,
            ForkSliders = sliders,
            FrontWheel = FrontWheel("FrontWheel", -design.FrontHalfTrack),
            SecondFrontWheel = design.FrontHalfTrack > 0 ? FrontWheel("SecondFrontWheel", design.FrontHalfTrack) : null,
            SwingArm = arm,
            RearWheel = bench.Joint(arm, "RearWheel", RearAxle),
            Shock = bench.Joint(bench.Root, "Shock", design.ShockTop with { X = 0 }, Rotations.FromTo(Vector3.Up, alongSprings)),
            BagPlace = bench.Joint(bench.Root, "BagPlace", new(0, design.PillionSeat.Y + (design.IsPolice ? 0.11f : 0.06f), -1)),
            Stand = CentreStand.Add(bench, design),
            Lamps = bench.Lamps,
            Fit = Fit(bench, design, handlebar),
        };

        // The trailing Parent steps back from the new "Rim" child to the wheel joint. AddWheels
        // takes Children[0] of a front wheel as its hub, so "Rim" must stay the first child.
        SceneObject FrontWheel(string name, float x) => bench.Joint(sliders, name, FrontAxle.Moved(x)).AddChild("Rim").Parent!;
    }

    static RiderFit Fit(Workbench bench, TwoWheelerDesign design, SceneObject handlebar)
    {
        // Goes from the saddle to the hips, then up the leaning spine, where 90° is upright and
        // less leans forward. The default seat and a lean of 14° put the eye about 1.54 m up and
        // 0.005 m ahead of the middle.
        var eye = design.Seat.Moved(y: HipHeight, z: EyeAhead) + Paths.OnWheel(HipToEye, 90 - design.TorsoLean);
        return new()
        {
            Seat = Place("Seat", design.Seat),
            LeftGrip = bench.Joint(handlebar, "LeftGrip", design.Grip.Mirrored()),
            RightGrip = bench.Joint(handlebar, "RightGrip", design.Grip),
            LeftPeg = Place("LeftPeg", design.Peg.Mirrored()),
            RightPeg = Place("RightPeg", design.Peg),
            PillionSeat = Place("PillionSeat", design.PillionSeat),
            LeftPillionPeg = Place("LeftPillionPeg", design.PillionPeg.Mirrored()),
            RightPillionPeg = Place("RightPillionPeg", design.PillionPeg),
            TailScrape = Place("TailScrape", design.TailEnd),
            Eye = Place("Eye", eye),
            TorsoLean = design.TorsoLean,
        };

        SceneObject Place(string name, Vector3 place) => bench.Joint(bench.Root, name, place);
    }

    static void AddWheels(Workbench bench, TwoWheelerModel model)
    {
        var design = model.Design;
        // The rear wheel must come first: the rim slot hangs on it, and Rims uses the first
        // drawing for the slot itself and the rest as linked parts.
        List<(SceneObject Hub, Vector3 Axle, Tyre Tyre)> wheels =
        [
            (model.RearWheel, RearAxle, design.RearTyre),
            (model.FrontWheel.Children[0], FrontAxle.Moved(-design.FrontHalfTrack), design.FrontTyre),
        ];
        if (model.SecondFrontWheel is { } second)
            wheels.Add((second.Children[0], FrontAxle.Moved(design.FrontHalfTrack), design.FrontTyre));

        // Tyres and brakes are drawn outside the slot, so they stay when the rims change.
        foreach (var (hub, axle, tyre) in wheels)
            bench.Draw(hub, About(axle, sketch => TyreAndBrake(sketch, design, axle, tyre)));

        // False sorts before true, so the rims it is sold with come first and the others keep
        // their enum order. For Split that gives Split, Wire, Blade.
        var styles = Enum.GetValues<RimStyle>().OrderBy(style => style != design.Rims);
        bench.Slot(model.RearWheel, "Rodas", FrontAxle.Moved(y: 0.08f, z: -0.1f), distance: 1.9f, [.. styles.Select(Rims)]);

        Part Rims(RimStyle style)
        {
            var (name, colour) = style switch
            {
                RimStyle.Wire => ("Raiada", Color.Hex(0xD8DADD)),
                RimStyle.Split => ("Liga leve", Color.Hex(0xD9A441)),
                _ => ("Hélice", Color.Hex(0xF0F0F0)),
            };
            var drawings =
                wheels.ConvertAll(wheel => new Linked(wheel.Hub, About(wheel.Axle, sketch => Wheels.Rim(sketch, wheel.Tyre, style))));
            // A dark paint would hardly show as a stripe, so the accent takes its place.
            // Components of 0.2 each add up to 0.6 and give the accent; 0.8, 0.1 and 0.1 give the
            // paint.
            var stripe = design.Paint.R + design.Paint.G + design.Paint.B < 0.7f ? design.Accent : design.Paint;
            // Only the style it is sold with wears the design's own rim colour; the others use the
            // colour chosen above.
            return new(name, new(style == design.Rims ? design.RimColour : colour, stripe), drawings[0].Draw, [.. drawings.Skip(1)]);
        }
    }

    /// <summary>
    /// Tells rear from front by exact comparison, which works because AddWheels passes RearAxle
    /// itself. A front wheel right of the middle gets side -1; a left or single one gets 1.
    /// </summary>
    static void TyreAndBrake(Sketch sketch, TwoWheelerDesign design, Vector3 axle, Tyre tyre)
    {
        Wheels.Tyre(sketch, tyre);
        if (design.IsBicycle)
            Wheels.Plate(sketch, axle == RearAxle ? Decal.Sprocket : Decal.Disc,
                new(BicycleBuilder.ChainLine, 0, 0), axle == RearAxle ? 0.045f : 0.08f);
        else if (axle == RearAxle)
            new RearEnd(design).SprocketAndDisc(sketch);
        else
            new FrontEnd(design).Discs(sketch, side: axle.X > 0 ? -1 : 1);
    }

    /// <summary>
    /// Wraps a drawing so that its origin is the axle, as the methods of Wheels expect. The frame
    /// is undone once the drawing ends.
    /// </summary>
    static Action<Sketch> About(Vector3 axle, Action<Sketch> draw) => sketch =>
    {
        using (sketch.At(axle))
            draw(sketch);
    };

    static void AddMirrors(Workbench bench, TwoWheelerModel model)
    {
        Mirrors mirrors = new(new(model.Design));
        Color black = Color.Hex(0x1D1E21), chrome = Color.Hex(0xE4E7EA);
        var standard = Pair("Retrovisor original", new(black, black), mirrors.Standard);
        var round = Pair("Retrovisor redondo", new(chrome, chrome), mirrors.Round);
        var barEnd = Pair("Retrovisor de ponta", new(model.Design.Paint, black), mirrors.BarEnd);
        // A bicycle is offered no standard mirror and starts with the bar-end pair.
        Part[] parts = model.Design.IsBicycle ? [barEnd, round] : [standard, round, barEnd];
        bench.OptionalSlot(model.Handlebar, "Retrovisores", model.Design.Grip with { X = 0 }, distance: 1.5f, parts);

        // Only the right mirror is drawn by hand. Its mirrored copy is linked to the same
        // handlebar, so one choice changes both sides.
        Part Pair(string name, Colours colours, Action<Sketch> drawRight) =>
            new(name, colours, drawRight, new Linked(model.Handlebar, Sketch.OnTheLeft(drawRight)));
    }
}
