/*
 * Turns the shared joints of a two-wheeler into a motorcycle by drawing on them and adding the
 * slots for paint, silencer and plate. Build runs the steps and returns a copy of the model with
 * the key, needle, exhaust and tail parts filled in. Lamps are instead collected in bench.Lamps,
 * which the model already refers to. Where a piece hangs decides how it moves: on the handlebar it
 * steers, on the root it stays with the frame. Wheels and mirrors are left to TwoWheelerBuilder,
 * which adds them afterwards.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Content.Vehicles.TwoWheelers.Bodies;
using Empina.Content.Vehicles.TwoWheelers.Mechanics;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers;

/// <summary>Hangs a motorcycle on a two-wheeler's bare joints.</summary>
sealed class MotorcycleBuilder(Workbench bench, TwoWheelerModel joints)
{
    static readonly Color Black = Color.Hex(0x1D1E21), Bright = Color.Hex(0xE4E7EA);

    readonly TwoWheelerDesign design = joints.Design;
    readonly Bodywork body = joints.Design.Bodywork;
    readonly Controls controls = new(joints.Design);
    readonly Exhausts exhausts = new(joints.Design);
    readonly SceneObject root = joints.Root;

    public TwoWheelerModel Build()
    {
        AddRunningGear();
        AddPaintJobs();
        AddFrontLamps();
        AddSilencers();
        if (design.IsPolice)
            AddPoliceLamps();

        var key = bench.Joint(joints.Handlebar, "Key", controls.KeyPlace);
        bench.Draw(key, controls.Key);
        // The record passed in stays unchanged, so the caller must go on with the returned one.
        // The exhaust tip is turned to look along the outflow.
        return joints with
        {
            Key = key,
            Needle = bench.Needle(joints.Handlebar, "Speedometer", controls.Dial, length: 0.042f),
            Exhaust = bench.Draw(root.AddChild("Exhaust"), exhausts.Pipe)[0],
            ExhaustTip = bench.Joint(root, "ExhaustTip", exhausts.Tip, Rotations.Look(exhausts.Outflow)),
            TailParts = AddTail(),
        };
    }

    void AddRunningGear()
    {
        FrontEnd front = new(design);
        RearEnd rear = new(design);
        // Chassis, engine and footrests share one sketch because none of them moves against the
        // frame.
        bench.Piece(root, "Chassis", sketch =>
        {
            body.Chassis(sketch, design);
            Engines.Draw(sketch, design.Engine);
            controls.Footrests(sketch);
        });
        bench.Draw(joints.Handlebar, sketch =>
        {
            front.Stanchions(sketch);
            controls.Bars(sketch);
            controls.Switches(sketch);
            controls.Instruments(sketch);
        });
        // The sliders' joint is a child of the handlebar, so they steer with the stanchions and
        // can still move along them.
        bench.Draw(joints.ForkSliders, front.Sliders);
        bench.Draw(joints.SwingArm, rear.Arm);
        bench.Draw(joints.Shock, rear.Springs);
    }

    void AddPaintJobs()
    {
        // The original comes first in both lists. A police machine has one alternative, others
        // have three.
        var original = PaintJob("Pintura original", design.Colours, design.IsPolice ? Decal.Chequers : Decal.Swoosh);
        Part[] jobs = design.IsPolice
            ? [original, PaintJob("Pintura tática", new(Color.Hex(0x2A2D33), Color.Hex(0xF2C014)), Decal.Camouflage)]
            :
            [
                original,
                PaintJob("Pintura de chamas", new(Black, Color.Hex(0xFF7A10)), Decal.Flames),
                PaintJob("Pintura de corrida", new(Color.Hex(0xF2F2EE), design.Paint), Decal.Chequers),
                PaintJob("Pintura camuflada", new(Color.Hex(0xE8338C), Color.Hex(0x2A1740)), Decal.Camouflage),
            ];
        bench.Slot(root, "Pintura", new(0, 0.62f, 0), distance: 3.1f, jobs);
    }

    Part PaintJob(string name, Colours colours, Decal graphics)
    {
        // One paint job covers three objects: the shell on the slot's own, the nose on the
        // handlebar and the fenders on the fork sliders. The linked parts change with it, so the
        // colours match while the pieces still move apart.
        return new(name, colours, Shell, new(joints.Handlebar, body.Nose), new(joints.ForkSliders, Fenders));

        void Shell(Sketch sketch)
        {
            body.Shell(sketch);
            // The graphics change with the paint job, but the lettering comes from the body. On
            // police machines it takes the accent colour, on others the print surface.
            foreach (var flank in body.Graphics)
                flank.Stick(sketch, Accent.Showing(graphics));
            body.Badge.Stick(sketch, (design.IsPolice ? Accent : Print).Showing(body.Lettering), isLettering: true);
        }

        void Fenders(Sketch sketch)
        {
            // With a half track of 0 this is the middle of the single wheel, and a mirrored fender
            // would fall on the same spot, hence the test below. A half track of 0.2 gives fenders
            // at x = 0.2 and -0.2.
            var axle = TwoWheelerDesign.FrontAxle.Moved(design.FrontHalfTrack);
            body.Fender(sketch, axle, design.FrontTyre);
            if (design.FrontHalfTrack > 0)
                body.Fender(sketch, axle.Mirrored(), design.FrontTyre);
        }
    }

    void AddFrontLamps()
    {
        // Headlamp and front signals share one carrier, so they turn with the bars or stay with
        // the fairing together.
        var carrier = body.LampsSteer ? joints.Handlebar : root;
        bench.Lamps.Head.Add(bench.Lamp(carrier, "Headlamp", body.Headlamp, Vector3.Forward, body.HeadLens));
        bench.Signals(carrier, "FrontSignal", body.FrontSignal, Vector3.Forward, body.FrontIndicator);
    }

    /// <summary>
    /// The slot's point lies back from the tip, against the outflow, and so on the silencer. The
    /// pipe is drawn once in Build and stays the same under the three silencers.
    /// </summary>
    void AddSilencers() => bench.OptionalSlot(root, "Escapamento", exhausts.Tip - exhausts.Outflow * 0.2f, distance: 1.6f,
        new("Escapamento original", new(Black, Bright), exhausts.Standard),
        new("Escapamento esportivo", new(Color.Hex(0x3C7BE0), Black), exhausts.Racing),
        new("Escapamento megafone", new(Bright, Color.Hex(0xD9A441)), exhausts.Megaphone));

    SceneObject[] AddTail()
    {
        Tail tail = new(design);
        bench.Lamps.Brake.Add(bench.Lamp(root, "TailLamp", design.TailLamp, Vector3.Back, tail.Lens));
        var (left, right) = bench.Signals(root, "RearSignal", tail.Signal, Vector3.Back, sketch => Tail.Indicator(sketch, tail.Signal));
        // The mudguard gets a joint at the plate's place, which lets it move as a tail part apart
        // from the chassis.
        var mudguard = bench.Joint(root, "RearMudguard", tail.PlatePlace);
        bench.Draw(mudguard, tail.Mudguard);
        // The slot hangs on a "Plate" joint of its own. That joint, not the slot, goes into
        // TailParts, so whichever plate is fitted moves with it.
        var plate = bench.OptionalSlot(bench.Joint(root, "Plate", tail.PlatePlace), "Placa", tail.PlatePlace, distance: 1.4f,
            new("Placa original", new(Black, Bright), sketch => tail.Plate(sketch, tilt: 19)),
            new("Placa levantada", new(design.Paint, Bright), sketch => tail.Plate(sketch, tilt: 62, lift: 0.06f)),
            new("Placa torta", new(Color.Hex(0xF2C014), Black), sketch => tail.Plate(sketch, tilt: 19, roll: 24)));
        // The order is plate, left signal, right signal, mudguard; code that reads TailParts by
        // index would depend on it.
        return [plate.SceneObject.Parent!, left.Place, right.Place, mudguard];
    }

    void AddPoliceLamps()
    {
        // Beacons join the siren list in the order left, right, mast.
        Beacon("LeftBeacon", PatrolBody.FrontBeacon.Mirrored(), RedLens);
        Beacon("RightBeacon", PatrolBody.FrontBeacon, BlueLens);
        Beacon("MastBeacon", PatrolBody.MastTop, RedLens);
        bench.Chaser(PatrolBody.ChaserBar, count: 5, spacing: 0.056f);

        // The outline starts and ends at radius 0, which closes the dome below and above. It is
        // 0.116 m high and 0.092 m wide at the foot.
        void Beacon(string name, Vector3 place, Surface lens) =>
            bench.Lamps.Siren.Add(bench.Lamp(root, name, place, Vector3.Forward, sketch =>
                sketch.Turned(lens, place, Vector3.Up, new(0, -0.03f), new(0.046f, -0.03f),
                    new(0.044f, 0.05f), new(0.03f, 0.08f), new(0, 0.086f))));
    }
}
