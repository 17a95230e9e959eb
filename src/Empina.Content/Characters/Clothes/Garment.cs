using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters.Clothes;

/// <summary>A piece of a hat or a helmet that has an object of its own, because it swings up or comes off.</summary>
/// <param name="OpenPitch">How far it swings about x, in degrees; none for a piece that comes off.</param>
/// <param name="Tint">For a piece of glass; any other takes the garment's print.</param>
sealed record Fitting(string Name, Func<NearAndFar> Shape, float? OpenPitch = null, Color? Tint = null)
{
    public Lazy<NearAndFar> Meshes { get; } = new(Shape);

    public Material MaterialWith(Material paint) => Tint is { } tint ? new() { Color = tint, Blending = Blending.Transparent } : paint;
}

/// <summary>Something to wear, and the prints it comes in. Both are made when first needed, once a process.</summary>
public sealed class Garment
{
    readonly Lazy<NearAndFar> forMan, forWoman;

    /// <summary>Cut to the wearer's measurements.</summary>
    internal Garment(string name, BodyRegion covers, Func<Physique, NearAndFar> shape, params Texture[] prints)
    {
        (Name, Covers, Prints) = (name, covers, prints);
        (forMan, forWoman) = (new(() => shape(Physique.Man)), new(() => shape(Physique.Woman)));
    }

    /// <summary>One size for all.</summary>
    internal Garment(string name, BodyRegion covers, Func<NearAndFar> shape, params Texture[] prints)
    {
        (Name, Covers, Prints) = (name, covers, prints);
        forMan = forWoman = new(shape);
    }

    public string Name { get; }

    public IReadOnlyList<Texture> Prints { get; }

    internal BodyRegion Covers { get; }

    internal bool IsOneSize => forMan == forWoman;

    /// <summary>A hat or a helmet bends with no bones: it sits on the skull.</summary>
    internal bool IsHat => forMan.Value.Near.Skin.IsEmpty;

    internal bool IsForWomenOnly { get; init; }

    internal IReadOnlyList<Fitting> Fittings { get; init; } = [];

    internal NearAndFar MeshesFor(bool female) => (female ? forWoman : forMan).Value;
}
