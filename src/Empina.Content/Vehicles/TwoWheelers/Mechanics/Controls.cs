/*
 * Places and draws the bars, switches, instruments, key and footrests from the points that the
 * design and its bodywork supply. OnBar is the common ruler: grips, levers, switches and the
 * mirrors are all set by distance along the right bar, and the left side comes from mirroring.
 * Dial and KeyPlace hang on the head plus an offset from the bodywork, so a body can move them
 * without changes here. The drawing methods keep no state and can be called in any order.
 */
using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>What the rider's hands, feet and eyes meet.</summary>
sealed class Controls(TwoWheelerDesign design)
{
    /// <summary>Along the right grip, from its inner end outward: bars sweep back and droop a little.</summary>
    static readonly Vector3 Outward = new Vector3(1, -0.06f, -0.24f).Normalized();

    /// <summary>The dial's middle, facing away from the rider's eyes.</summary>
    public Pose Dial => new(design.Head + design.Bodywork.DialOffset, Rotations.Euler(52, 0, 0));

    /// <summary>
    /// The top of the lock barrel, from which Switches draws downward and Key upward.
    /// </summary>
    public Vector3 KeyPlace => design.Head + design.Bodywork.KeyOffset;

    /// <summary>A point of the right bar, by its distance outward from the grip's middle.</summary>
    public Vector3 OnBar(float distance) => design.Grip + Outward * distance;

    /// <summary>
    /// The bar is one path, mirrored across the centre line, and ends at 0.06. The rubber grip,
    /// -0.06 to 0.062, covers that end, and the alloy weight carries on from 0.062 to 0.078.
    /// </summary>
    public void Bars(Sketch sketch)
    {
        var clamp = design.Head.Moved(y: 0.04f, z: -0.018f);
        // A coarse sketch gets a thicker bar, nearer the 0.016 radius of the grips that are drawn
        // as detail.
        sketch.Pipe(sketch.IsFine ? 0.011f : 0.014f, Graphite, Paths.Symmetric(clamp.Moved(x: 0.07f), OnBar(-0.16f), OnBar(0.06f)));
        sketch.Detail(() => sketch.BothSides(() =>
        {
            sketch.Block(Alloy, clamp.Moved(x: 0.03f, y: -0.008f), new(0.024f, 0.054f, 0.042f));
            sketch.Rod(0.016f, Rubber, OnBar(-0.06f), OnBar(0.062f));
            // A flange that overlaps the grip's inner end by 0.002, so no seam shows.
            sketch.Rod(0.022f, Rubber, OnBar(-0.064f), OnBar(-0.058f));
            sketch.Rod(0.014f, Alloy, OnBar(0.062f), OnBar(0.078f));
            var perch = OnBar(-0.11f).Moved(z: 0.025f);
            sketch.Pipe(0.006f, Alloy, perch, OnBar(-0.07f).Moved(z: 0.06f),
                OnBar(-0.02f).Moved(y: -0.008f, z: 0.062f), OnBar(0.06f).Moved(y: -0.012f, z: 0.075f));
            sketch.Cable(perch, perch.Moved(-0.08f, -0.01f, 0.06f),
                design.Head.Moved(0.05f, -0.06f, 0.04f), design.Head.Moved(0.04f, -0.2f, 0.02f));
        }));
    }

    public void Switches(Sketch sketch) => sketch.Detail(() =>
    {
        sketch.BothSides(() => sketch.Beam(Plastic, OnBar(-0.104f), OnBar(-0.066f), width: 0.048f, height: 0.046f, bevel: 0.012f));
        // Centred on the switch housing, since -0.085 is halfway between -0.104 and -0.066. This
        // button is on the right only; the yellow one is mirrored to the left.
        sketch.Block(Lacquer(Color.Hex(0xD41A1A)), OnBar(-0.085f).Moved(y: 0.018f, z: -0.014f), new(0.016f, 0.014f, 0.018f), bevel: 0);
        sketch.Block(Lacquer(Color.Hex(0xF2C014)), OnBar(-0.085f).Moved(y: 0.006f, z: -0.022f).Mirrored(),
            new(0.016f, 0.01f, 0.012f), bevel: 0);
        sketch.Block(Enamel, OnBar(-0.145f).Moved(y: 0.026f, z: 0.028f), new(0.056f, 0.034f, 0.038f), bevel: 0.005f);
        sketch.Rod(0.017f, Alloy, KeyPlace.Moved(y: -0.05f), KeyPlace);
    });

    /// <summary>
    /// Local z points away from the rider, so a smaller z is nearer the eye. The speedometer lies
    /// at 0, the telltales at 0.002 and the pod's face at 0.028 - 0.025 = 0.003. Keep these gaps
    /// and their order, or the prints will flicker or vanish into the pod.
    /// </summary>
    public void Instruments(Sketch sketch) => sketch.Detail(() =>
    {
        using var pod = sketch.Mesh.At(Dial);
        sketch.Block(Plastic, new(0, 0, 0.028f), new(0.205f, 0.092f, 0.05f), bevel: 0.02f);
        sketch.Turned(Enamel, Vector3.Zero, Vector3.Back, new(0.05f, -0.05f), new(0.057f, 0), new(0.055f, 0.01f), new(0.051f, 0));
        sketch.Label(Print.Showing(Decal.Speedometer), Vector3.Zero, new(0.104f), Vector3.Forward);
        sketch.Label(Print.Showing(Decal.Telltales), new(0, 0, 0.002f), new(0.17f, 0.056f), Vector3.Forward);
    });

    public void Key(Sketch sketch) => sketch.Detail(() =>
    {
        // The blade spans -0.001 to 0.013 about KeyPlace, so it dips into the lock, and the head
        // starts at 0.01 to overlap it.
        sketch.Block(Chrome, KeyPlace.Moved(y: 0.006f), new(0.008f, 0.014f, 0.002f), bevel: 0);
        sketch.Block(Enamel, KeyPlace.Moved(y: 0.022f), new(0.026f, 0.024f, 0.008f));
        sketch.Beam(Lacquer(Color.Hex(0x1FA84A)), KeyPlace.Moved(0.006f, 0.03f),
            KeyPlace.Moved(0.045f, -0.005f, -0.025f), width: 0.016f, height: 0.003f, bevel: 0);
    });

    public void Footrests(Sketch sketch) => sketch.Detail(() =>
    {
        var pivot = design.SwingArmPivot.Moved(x: 0.135f);
        sketch.BothSides(() =>
        {
            Peg(design.PillionPeg);
            sketch.Pipe(0.01f, Graphite, pivot, design.PillionPeg.Moved(-0.06f, -0.015f), design.PillionSeat.Moved(0.1f, -0.17f, 0.18f));
            // Leaves only this callback: the passenger's peg and stay are already drawn, and the
            // pipe after BothSides still follows.
            if (design.Bodywork.HasFloorboards)
                return;

            Peg(design.Peg);
            var hinge = design.Peg.Moved(-0.06f, -0.02f);
            sketch.Beam(Alloy, pivot.Moved(y: 0.03f), hinge, width: 0.014f, height: 0.06f);
            sketch.Pipe(0.007f, Steel, hinge, hinge.Moved(0.005f, -0.03f, 0.06f),
                hinge.Moved(0.005f, -0.005f, 0.15f), hinge.Moved(0.06f, -0.005f, 0.15f));
        });
        // Negative x and no mirroring: this piece exists on the left alone.
        sketch.Pipe(0.009f, Enamel, new(-0.13f, 0.27f, -0.14f), new(-0.16f, 0.25f, -0.4f), new(-0.19f, 0.25f, -0.42f));

        // Lowers the block by half its height, so that the given point is on the surface the foot
        // rests on.
        void Peg(Vector3 top) => sketch.Block(Rubber, top.Moved(y: -0.013f), new(0.11f, 0.026f, 0.034f));
    });
}
