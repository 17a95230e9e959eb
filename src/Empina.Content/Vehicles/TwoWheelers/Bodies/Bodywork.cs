using Empina.Content.Vehicles.Modelling;
using Empina.Content.Vehicles.TwoWheelers.Mechanics;
using Empina.Engine.Graphics;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Bodies;

/// <summary>A rectangle on a vehicle's flank; a positive slope lowers its front end.</summary>
readonly record struct Flank(float Y, float Z, float Length, float Height, float Slope = 0)
{
    public void Stick(Sketch sketch, Surface picture, bool isLettering = false) =>
        sketch.Sticker(picture, new(0, Y, Z), new(Length, Height), Slope, isLettering, layer: isLettering ? 1.4f : 1);
}

/// <summary>The shapes that give one family of motorcycles its face. Fork, wheels, engine and controls are common to all.</summary>
abstract class Bodywork
{
    /// <summary>Where the graphics of a paint job go.</summary>
    public abstract Flank[] Graphics { get; }

    public abstract Flank Badge { get; }

    public abstract Decal Lettering { get; }

    public abstract Vector3 Headlamp { get; }

    public abstract Vector3 FrontSignal { get; }

    /// <summary>False where a fairing carries the front lamps.</summary>
    public virtual bool LampsSteer => true;

    public virtual bool HasFloorboards => false;

    /// <summary>From the top yoke to the speedometer.</summary>
    public virtual Vector3 DialOffset => new(0, 0.07f, 0.115f);

    /// <summary>From the top yoke to the mouth of the ignition lock.</summary>
    public virtual Vector3 KeyOffset => new(0.045f, 0.04f, 0.04f);

    /// <summary>Frame, saddle and all else that keeps its colour and does not move.</summary>
    public abstract void Chassis(Sketch sketch, TwoWheelerDesign design);

    /// <summary>The painted panels on the frame.</summary>
    public abstract void Shell(Sketch sketch);

    /// <summary>The painted panels that steer.</summary>
    public abstract void Nose(Sketch sketch);

    public abstract void HeadLens(Sketch sketch);

    /// <summary>What rides on the sliders, over one front wheel.</summary>
    public virtual void Fender(Sketch sketch, Vector3 axle, Tyre tyre)
    {
        sketch.Mudguard(Paint, axle, radius: 0.338f, from: 48, to: 125, halfWidth: tyre.Width / 2 + 0.022f, skirt: 0.05f);
        sketch.Mudguard(Plastic, axle, radius: 0.33f, from: 110, to: 178, halfWidth: tyre.Width / 2 + 0.012f);
    }

    public virtual void FrontIndicator(Sketch sketch) => Tail.Indicator(sketch, FrontSignal);

    /// <summary>A backbone with one down tube and rails under the saddle.</summary>
    protected static void TubeFrame(Sketch sketch, TwoWheelerDesign design)
    {
        var pivot = design.SwingArmPivot;
        var neck = design.OnFork(design.HeadHeight - 0.09f);
        sketch.Rod(0.026f, Enamel, design.OnFork(design.HeadHeight - 0.16f), design.OnFork(design.HeadHeight - 0.01f));
        sketch.Pipe(0.022f, Enamel, neck, new(0, 0.72f, -0.05f), new(0, 0.5f, -0.19f));
        sketch.Pipe(0.018f, Enamel, neck.Moved(y: -0.04f), new(0, 0.66f, 0.3f), new(0, 0.36f, 0.235f), new(0, 0.26f, 0.19f));
        sketch.BothSides(() =>
        {
            sketch.Pipe(0.013f, Enamel, pivot.Moved(0.1f, 0.06f), new(0.105f, 0.66f, -0.44f), design.TailLamp.Moved(0.06f, -0.03f, 0.14f));
            sketch.Panel(Graphite, swell: 0.008f, pivot.Moved(0.125f, 0.17f, 0.05f), pivot.Moved(0.125f, 0.14f, -0.06f),
                pivot.Moved(0.125f, -0.1f, -0.04f), pivot.Moved(0.125f, -0.1f, 0.03f));
            sketch.Bolt(pivot.Moved(x: 0.132f), Vector3.Right, radius: 0.012f);
        });
    }

    protected static void FillerCap(Sketch sketch, Vector3 place) =>
        sketch.Cap(Chrome, place, new(0, 1, -0.08f), radius: 0.042f, height: 0.012f);

    /// <summary>The pillion's handle, around the back of the saddle.</summary>
    protected static void GrabRail(Sketch sketch, Vector3 foot, Vector3 end) =>
        sketch.Pipe(0.012f, Graphite, Paths.Symmetric(end, Vector3.Lerp(end, foot, 0.7f).Moved(0.05f, 0.035f), foot));

    /// <summary>A bright shield-shaped lens with a bulb in its middle.</summary>
    protected static void ShieldLens(Sketch sketch, Vector3 centre, float halfWidth, float halfHeight, float tilt = -14)
    {
        using var frame = sketch.At(centre, tilt);
        Vector3[] right = [new(0.35f * halfWidth, -halfHeight, 0), new(0.9f * halfWidth, 0, -0.01f), new(halfWidth, halfHeight, -0.012f)];
        sketch.Shield(ClearLens, Vector3.Forward * 0.022f, Paths.Symmetric(right));
        sketch.Detail(() => sketch.Cap(Chrome with { Glow = 1 }, new(0, 0.005f, 0.008f),
            Vector3.Forward, radius: halfHeight * 0.5f, height: 0.012f));
    }
}
