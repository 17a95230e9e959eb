/*
 * Holds the measurements, colours and parts of each vehicle as shared, ready-made designs, and
 * gathers them in the lists Cars and TwoWheelers. Some designs are copies of another with changes,
 * so an edit to the base also reaches every value that the copy does not set. Static initializers
 * run from top to bottom, so a design must stand below the ones it reads, and the lists must stay
 * last. Read too early, a design is still null: a copy would then throw while the class
 * initializes, and a list would hold a null. Points have x to the right, y up and z forward.
 */
using Empina.Content.Sounds.Engines;
using Empina.Content.Vehicles.Cars;
using Empina.Content.Vehicles.Modelling;
using Empina.Content.Vehicles.TwoWheelers;
using Empina.Content.Vehicles.TwoWheelers.Bodies;

namespace Empina.Content.Vehicles;

/// <summary>The designs of all vehicles.</summary>
public static class Fleet
{
    /// <summary>
    /// Sets only a name and colours, so its shape is whatever TwoWheelerDesign has as defaults.
    /// Changing those defaults reshapes this vehicle, and also the others wherever they leave a
    /// value out.
    /// </summary>
    public static TwoWheelerDesign Street { get; } =
        new() { Name = "Sabiá 160", Paint = Color.Hex(0xC8141E), Accent = Color.Hex(0xE8E8E4) };

    /// <summary>
    /// Also the base of ThreeWheeler, which keeps the rim colour and the flat engine from here.
    /// PillionPeg is not set, so it stays at the design's default.
    /// </summary>
    public static TwoWheelerDesign StepThrough { get; } = new()
    {
        Name = "Pipoca 110",
        NumberPlate = Decal.PipocaPlate,
        Paint = Color.Hex(0xF5BE12),
        Accent = Color.Hex(0x26272B),
        RimColour = Color.Hex(0xD8DADD),
        Bodywork = new StepThroughBody(),
        Engine = EngineLayout.Flat,
        HasPinwheel = true,
        Rims = RimStyle.Wire,
        FrontTyre = new(0.075f, 0.06f),
        RearTyre = new(0.095f, 0.075f),
        HeadHeight = 0.9f,
        Grip = new(0.29f, 1.01f, 0.26f),
        Seat = new(0, 0.76f, -0.26f),
        Peg = new(0.23f, 0.29f, -0.04f),
        PillionSeat = new(0, 0.815f, -0.62f),
        TorsoLean = 12,
        ShockTop = new(0.12f, 0.66f, -0.52f),
        TailLamp = new(0, 0.76f, -0.97f),
        Exhaust =
        [
            new(0.02f, 0.32f, 0.2f), new(0.04f, 0.19f, 0.2f), new(0.1f, 0.16f, 0.05f),
            new(0.14f, 0.17f, -0.2f), new(0.17f, 0.22f, -0.4f), new(0.19f, 0.32f, -0.88f),
        ],
    };

    /// <summary>
    /// Also the base of Police, which takes its whole riding position from here: head height,
    /// grips, seats, pegs and lean. Moving any of these moves the police rider too. The exhaust
    /// points are listed in order along the pipe, from the front to the tail.
    /// </summary>
    public static TwoWheelerDesign Trail { get; } = new()
    {
        Name = "Calango 300",
        NumberPlate = Decal.CalangoPlate,
        Paint = Color.Hex(0x1E9E3A),
        Accent = Color.Hex(0xF2F2EE),
        RimColour = Color.Hex(0x1B1C1F),
        Bodywork = new TrailBody(),
        Fork = ForkStyle.Gaiters,
        Rims = RimStyle.Wire,
        FrontTyre = new(0.085f, 0.065f, IsKnobbly: true),
        RearTyre = new(0.125f, 0.09f, IsKnobbly: true),
        Rake = 27,
        HeadHeight = 1.04f,
        Grip = new(0.35f, 1.15f, 0.21f),
        Seat = new(0, 0.86f, -0.24f),
        Peg = new(0.22f, 0.36f, -0.1f),
        PillionSeat = new(0, 0.895f, -0.62f),
        PillionPeg = new(0.24f, 0.48f, -0.42f),
        TorsoLean = 10,
        ShockTop = new(0, 0.68f, -0.22f),
        TailLamp = new(0, 0.85f, -1),
        TailEnd = new(0, 0.47f, -1.11f),
        Exhaust =
        [
            new(0.04f, 0.6f, 0.19f), new(0.09f, 0.56f, 0.32f), new(0.17f, 0.49f, 0.18f),
            new(0.15f, 0.51f, -0.2f), new(0.155f, 0.6f, -0.46f), new(0.175f, 0.73f, -0.93f),
        ],
    };

    /// <summary>
    /// Read by two later designs: Sports copies it, and Police borrows its exhaust, so a change to
    /// the pipe here shows on the police motorcycle as well.
    /// </summary>
    public static TwoWheelerDesign Naked { get; } = new()
    {
        Name = "Onça 650",
        NumberPlate = Decal.OncaPlate,
        Paint = Color.Hex(0x2C2F36),
        Accent = Color.Hex(0xFF6A10),
        Bodywork = new NakedBody(),
        Engine = EngineLayout.Twin,
        Fork = ForkStyle.UpsideDown,
        FrontTyre = new(0.115f, 0.068f),
        RearTyre = new(0.17f, 0.08f),
        Rake = 25,
        HeadHeight = 0.93f,
        Grip = new(0.33f, 1.03f, 0.29f),
        Seat = new(0, 0.81f, -0.27f),
        Peg = new(0.23f, 0.37f, -0.2f),
        PillionSeat = new(0, 0.935f, -0.62f),
        PillionPeg = new(0.24f, 0.55f, -0.48f),
        TorsoLean = 22,
        ShockTop = new(0, 0.66f, -0.24f),
        TailLamp = new(0, 0.905f, -0.89f),
        TailEnd = new(0, 0.49f, -1.1f),
        Exhaust =
        [
            new(0.04f, 0.57f, 0.2f), new(0.05f, 0.5f, 0.33f), new(0.07f, 0.19f, 0.27f),
            new(0.1f, 0.18f, -0.14f), new(0.21f, 0.25f, -0.36f), new(0.245f, 0.45f, -0.76f),
        ],
    };

    /// <summary>
    /// Keeps the fork, the front tyre and the upper shock mount of Naked. The rest of the riding
    /// position is set anew, with lower grips and a lean of 38 instead of 22.
    /// </summary>
    public static TwoWheelerDesign Sports { get; } = Naked with
    {
        Name = "Carcará 1000",
        NumberPlate = Decal.CarcaraPlate,
        Paint = Color.Hex(0x1446C8),
        Accent = Color.Hex(0xF2F2EE),
        RimColour = Color.Hex(0xD9A441),
        Bodywork = new SportsBody(),
        Engine = EngineLayout.Four,
        Rims = RimStyle.Blade,
        RearTyre = new(0.19f, 0.078f),
        Rake = 24,
        HeadHeight = 0.88f,
        Grip = new(0.28f, 0.925f, 0.33f),
        Seat = new(0, 0.82f, -0.28f),
        Peg = new(0.23f, 0.41f, -0.28f),
        PillionSeat = new(0, 0.975f, -0.64f),
        PillionPeg = new(0.24f, 0.62f, -0.5f),
        TorsoLean = 38,
        TailLamp = new(0, 0.94f, -0.94f),
        TailEnd = new(0, 0.52f, -1.12f),
        Exhaust =
        [
            new(0.12f, 0.55f, 0.22f), new(0.12f, 0.48f, 0.32f), new(0.07f, 0.2f, 0.27f),
            new(0.09f, 0.19f, -0.18f), new(0.21f, 0.28f, -0.4f), new(0.25f, 0.54f, -0.82f),
        ],
    };

    /// <summary>
    /// Reads both Trail and Naked, so it must stay below the two. The tyres are replaced whole, so
    /// IsKnobbly is not carried over from Trail and returns to its default. The pipe comes from
    /// Naked, while TailLamp and TailEnd are still those of Trail.
    /// </summary>
    public static TwoWheelerDesign Police { get; } = Trail with
    {
        Name = "Ronda 660",
        NumberPlate = Decal.RondaPlate,
        Paint = Color.Hex(0xF0F1F3),
        Accent = Color.Hex(0x14286E),
        Bodywork = new PatrolBody(),
        IsPolice = true,
        Engine = EngineLayout.Twin,
        Fork = ForkStyle.UpsideDown,
        Rims = RimStyle.Split,
        FrontTyre = new(0.1f, 0.07f),
        RearTyre = new(0.145f, 0.085f),
        Exhaust = Naked.Exhaust,
    };

    /// <summary>
    /// HasPinwheel has to be switched off by name, since the copy would otherwise carry over the
    /// true of StepThrough. Setting FrontHalfTrack to 0.22 is what sets the front apart from the
    /// other designs, none of which give it a value.
    /// </summary>
    public static TwoWheelerDesign ThreeWheeler { get; } = StepThrough with
    {
        Name = "Tatu 300",
        NumberPlate = Decal.TatuPlate,
        Paint = Color.Hex(0x0E9AA0),
        Accent = Color.Hex(0xE9E2CF),
        Bodywork = new TrikeBody(),
        Rims = RimStyle.Blade,
        HasPinwheel = false,
        FrontHalfTrack = 0.22f,
        FrontTyre = new(0.1f, 0.085f),
        RearTyre = new(0.14f, 0.095f),
        HeadHeight = 0.95f,
        Grip = new(0.31f, 1.05f, 0.23f),
        Seat = new(0, 0.77f, -0.27f),
        Peg = new(0.2f, 0.32f, 0.1f),
        PillionSeat = new(0, 0.87f, -0.64f),
        PillionPeg = new(0.27f, 0.42f, -0.42f),
        TorsoLean = 8,
        ShockTop = new(0.135f, 0.66f, -0.54f),
        TailLamp = new(0, 0.785f, -0.985f),
        Exhaust =
        [
            new(0.02f, 0.32f, 0.16f), new(0.04f, 0.22f, 0.16f), new(0.1f, 0.2f, 0.05f),
            new(0.16f, 0.2f, -0.2f), new(0.2f, 0.24f, -0.42f), new(0.23f, 0.38f, -0.88f),
        ],
    };

    /// <summary>
    /// Sets no bodywork, number plate, fork or exhaust, so these stay at the defaults of
    /// TwoWheelerDesign.
    /// </summary>
    public static TwoWheelerDesign Bicycle { get; } = new()
    {
        Name = "Magrela",
        Paint = Color.Hex(0x8A2BE2),
        Accent = Color.Hex(0xF5D312),
        RimColour = Color.Hex(0xD8DADD),
        Engine = EngineLayout.Pedals,
        HasPinwheel = true,
        Rims = RimStyle.Wire,
        FrontTyre = new(0.05f, 0.045f),
        RearTyre = new(0.05f, 0.045f),
        Rake = 24,
        HeadHeight = 0.86f,
        Grip = new(0.3f, 1.07f, 0.24f),
        Seat = new(0, 0.86f, -0.34f),
        Peg = new(0.14f, 0.46f, -0.14f),
        PillionSeat = new(0, 0.69f, -0.72f),
        PillionPeg = new(0.13f, 0.32f, -0.68f),
        TorsoLean = 24,
        SwingArmPivot = new(0, 0.29f, -0.14f),
        TailLamp = new(0, 0.65f, -0.97f),
        TailEnd = new(0, 0.38f, -1.04f),
    };

    /// <summary>
    /// Takes every measurement from the defaults of CarDesign, so changing a default there reshapes
    /// this car first.
    /// </summary>
    public static CarDesign Hatchback { get; } = new() { Name = "Tijolo 1.8", Paint = Color.Hex(0xE8590C), Accent = Color.Hex(0x1D1E21) };

    /// <summary>
    /// The z values must fall from Nose through Cowl, RoofFront, RoofBack and Deck to Tail, because
    /// the body and the roof are built between neighbouring ones. Zero lies midway between the
    /// axles, so Nose stays positive and Tail negative.
    /// </summary>
    public static CarDesign Saloon { get; } = new()
    {
        Name = "Barão 4.1",
        Paint = Color.Hex(0x7A0F22),
        Accent = Color.Hex(0xEFE6D0),
        HasTailgate = false,
        HasRearDoors = true,
        IsClassic = true,
        Engine = EngineClips.StraightSix,
        NumberPlate = Decal.BaraoPlate,
        WheelRadius = 0.32f,
        TyreWidth = 0.21f,
        HalfWheelbase = 1.34f,
        HalfWidth = 0.88f,
        Belt = 0.91f,
        Roof = 1.4f,
        Nose = 2.14f,
        Cowl = 0.78f,
        RoofFront = 0.28f,
        RoofBack = -1.04f,
        Deck = -1.52f,
        Tail = -2.4f,
    };

    /// <summary>
    /// Keeps the saloon's wheels, wheelbase, width, rear doors and engine. Paint and Accent are
    /// read from the police motorcycle above, so recolouring that one recolours the car. The roof
    /// runs back to -1.8 and leaves a deck only 0.1 long, and IsClassic must be cleared because the
    /// saloon sets it.
    /// </summary>
    public static CarDesign PoliceCar { get; } = Saloon with
    {
        Name = "Viatura",
        NumberPlate = Decal.ViaturaPlate,
        Paint = Police.Paint,
        Accent = Police.Accent,
        IsPolice = true,
        IsClassic = false,
        HasTailgate = true,
        Belt = 0.96f,
        Roof = 1.5f,
        Nose = 2.06f,
        Cowl = 0.86f,
        RoofFront = 0.34f,
        RoofBack = -1.8f,
        Deck = -2.1f,
        Tail = -2.2f,
    };

    /// <summary>
    /// The lists are filled by hand, so a new design appears in them only once it is added here.
    /// </summary>
    public static IReadOnlyList<CarDesign> Cars { get; } = [Hatchback, Saloon, PoliceCar];

    /// <summary>
    /// The vehicle with two front wheels belongs here as well, since the list goes by design type
    /// and not by the number of wheels.
    /// </summary>
    public static IReadOnlyList<TwoWheelerDesign> TwoWheelers { get; } =
        [Street, StepThrough, Trail, Naked, Sports, Police, ThreeWheeler, Bicycle];
}
