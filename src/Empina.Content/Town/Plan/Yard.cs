/*
 * Describes the town's open spaces as rectangles along the axes and tells which of them a point
 * lies in. A yard stores four sides and no height: Centre looks the height up in the relief when
 * it is read, so moving a side also moves whatever is placed relative to Centre. At asks Holds of
 * the yards in All, in list order.
 */
namespace Empina.Content.Town.Plan;

public enum Paving
{
    Asphalt,
    Concrete,
    Mosaic,
    Earth,
    Turf,
}

/// <summary>Open, level ground, kept free of houses, that one can ride on to from the street. Its sides follow the axes.</summary>
public sealed record Yard(string Name, Paving Paving, float West, float East, float South, float North)
{
    public static Yard Square { get; } = new("Praça da Matriz", Paving.Mosaic, -42, 42, 150, 250);

    public static Yard FuelStation { get; } = new("Posto Tucano", Paving.Concrete, 26, 72, -42, -9);

    public static Yard BusStation { get; } = new("Rodoviária", Paving.Concrete, -160, -112, -40, -9);

    public static Yard DriftLot { get; } = new("Pátio do Drift", Paving.Asphalt, 230, 325, -104, -9);

    public static Yard RampPark { get; } = new("Pista de Saltos", Paving.Earth, 325, 398, -104, -9);

    public static Yard Pitch { get; } = new("Campo da Várzea", Paving.Turf, -135, -35, -178, -108);

    public static Yard Passage { get; } = new("Largo da Passagem", Paving.Asphalt, -416, -300, -48, -9);

    public static Yard Lookout { get; } = new("Mirante do Cruzeiro", Paving.Concrete, 262, 302, 356, 392);

    /// <summary>
    /// Static initialisers run from top to bottom, so this list has to stay below the yards it
    /// names. Its order settles overlaps in At: DriftLot and RampPark meet at x 325, and with a
    /// margin of 1 a point at x 325.5 belongs to DriftLot.
    /// </summary>
    public static IReadOnlyList<Yard> All { get; } = [Square, FuelStation, BusStation, DriftLot, RampPark, Pitch, Passage, Lookout];

    /// <summary>The middle of its surface, which is level with the pavement.</summary>
    public Vector3 Centre => new((West + East) / 2, Level, (South + North) / 2);

    public Vector3 Size => new(East - West, 0, North - South);

    /// <summary>
    /// The lookout takes its height at the south edge, the others in the middle.
    /// </summary>
    float Level => Relief.HeightAt(new((West + East) / 2, 0, this == Lookout ? South : (South + North) / 2)) + Kerb.Height;

    public static Yard? At(Vector3 point, float margin = 0)
    {
        for (int i = 0; i < All.Count; i++)
        {
            if (All[i].Holds(point, margin))
                return All[i];
        }

        return null;
    }

    /// <summary>
    /// Height is ignored and the sides themselves are outside, so without a margin x 325 is in
    /// neither neighbour.
    /// </summary>
    public bool Holds(Vector3 point, float margin = 0) =>
        point.X > West - margin && point.X < East + margin && point.Z > South - margin && point.Z < North + margin;
}
