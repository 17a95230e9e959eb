/*
 * Makes icons by setting up small scenes with the near meshes of heads and garments and handing
 * them to Portrait as functions, so that no model is built until a picture needs it. Garment icons
 * are kept for each pair of garment and body, in the order of the garment's prints.
 */
using System.Collections.Concurrent;
using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Clothes;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;

namespace Empina.Content.Characters;

/// <summary>Pictures of faces and garments, drawn from the real models when first shown.</summary>
static class Portraits
{
    const int IconPixels = 192;

    static readonly Vector3 FromTheFront = new(4, 195, 0), ThreeQuarters = new(14, 232, 0), FromAbove = new(32, 232, 0);
    static readonly ConcurrentDictionary<(Garment, bool), Sprite?[]> Icons = [];

    /// <summary>
    /// Reads FromTheFront at once, so the view angles must stay declared above it: static
    /// initialisers run from top to bottom.
    /// </summary>
    public static Portrait Man { get; } = Face(female: false);

    public static Portrait Woman { get; } = Face(female: true);

    /// <summary>One for each print.</summary>
    public static Sprite?[] Of(Garment garment, bool female) => Icons.GetOrAdd((garment, female), _ =>
        [.. garment.Prints.Select(print => new Portrait(() => ModelOf(garment, female, print), IconPixels, IconPixels)
        {
            ViewAngles = !garment.IsOneSize ? FromTheFront : garment.IsHat ? ThreeQuarters : FromAbove,
        })]);

    static Portrait Face(bool female) => new(() =>
        new SceneObject("Face")
            .With(new MeshRenderer(HeadShape.Near(female).ToMesh(FacePaint.Chart), new() { Texture = FacePaint.Of(female) })),
        IconPixels, IconPixels)
    { ViewAngles = FromTheFront };

    /// <summary>
    /// No body fills the garment here, so its inside can show through the openings and the cloth
    /// must be two-sided.
    /// </summary>
    static SceneObject ModelOf(Garment garment, bool female, Texture print)
    {
        var paint = new Material { Texture = print, IsTwoSided = true };
        var model = new SceneObject(garment.Name).With(new MeshRenderer(garment.MeshesFor(female).Near, paint));
        foreach (var fitting in garment.Fittings)
            model.Add(new MeshRenderer(fitting.Meshes.Value.Near, fitting.MaterialWith(paint)));
        return model;
    }
}
