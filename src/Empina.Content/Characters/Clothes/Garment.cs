using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>One of the ways a garment is painted. The texture is made when first needed, once a process.</summary>
public sealed class Print
{
    readonly Lazy<Texture> texture;

    internal Print(Chart chart, string name, Action<Easel> paint) => texture = new(() => chart.Paint(name, paint));

    public Texture Texture => texture.Value;
}

/// <summary>A piece of a hat or a helmet that has an object of its own, because it swings up or comes off.</summary>
/// <param name="OpenPitch">How far it swings about x, in degrees; none for a piece that comes off.</param>
/// <param name="Tint">For a piece of glass; any other takes the garment's print.</param>
sealed record Fitting(string Name, Func<NearAndFar> Shape, float? OpenPitch = null, Color? Tint = null)
{
    public Lazy<NearAndFar> Meshes { get; } = new(Shape);

    public Material MaterialWith(Material paint) => Tint is { } tint ? new() { Color = tint, Blending = Blending.Transparent } : paint;
}

/// <summary>Something to wear. Its meshes are made when first needed, once a process.</summary>
public sealed class Garment
{
    readonly Lazy<NearAndFar> forMan, forWoman;

    /// <summary>Cut to the wearer's measurements.</summary>
    internal Garment(string name, BodyRegion covers, Func<Physique, NearAndFar> shape, params Print[] prints)
    {
        (Name, Covers, Prints) = (name, covers, prints);
        (forMan, forWoman) = (new(() => shape(Physique.Man)), new(() => shape(Physique.Woman)));
    }

    /// <summary>One size for all.</summary>
    internal Garment(string name, BodyRegion covers, Func<NearAndFar> shape, params Print[] prints)
    {
        (Name, Covers, Prints) = (name, covers, prints);
        forMan = forWoman = new(shape);
    }

    public string Name { get; }

    public IReadOnlyList<Print> Prints { get; }

    internal BodyRegion Covers { get; }

    internal bool IsOneSize => forMan == forWoman;

    internal bool IsForWomenOnly { get; init; }

    internal IReadOnlyList<Fitting> Fittings { get; init; } = [];

    internal NearAndFar MeshesFor(bool female) => (female ? forWoman : forMan).Value;
}
