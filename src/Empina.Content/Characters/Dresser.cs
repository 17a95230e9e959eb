/*
 * Assembles a character under one root: a skeleton first, then bodies and garments hung on it as
 * separate objects. AddBody and Add both pass their meshes to Show, which makes a near and a far
 * renderer. They also share the record of worn clothes: Add enters what each garment covers, and
 * AddBody gives the record to BareSkin. Garments with fittings also yield HelmetParts, which
 * Person exposes.
 */
using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Clothes;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters;

/// <summary>Gives one skeleton its bodies and clothes, each as an object of its own.</summary>
sealed class Dresser(SceneObject root)
{
    // At 14 m a person is about 90 pixels tall in a 720-line window, and the coarse cage passes for the fine one.
    const float NearUpTo = 14, FarUpTo = 220;

    readonly Skeleton skeleton = new(root, Anatomy.RestOf);
    readonly SceneObject geometry = root.AddChild("CharacterGeometry");
    readonly WornClothes clothes = new();
    readonly List<HelmetParts> helmets = [];

    public Person Person => new(root, skeleton, helmets);

    public SceneObject AddBody(bool female)
    {
        var (body, shape) = (geometry.AddChild(female ? "female_00" : "male_00"), BodyShape.Of(female));
        var (near, far) = Show(body, shape.Without(BodyRegion.None), new() { Texture = FacePaint.Of(female) });
        return body.With(new BareSkin(shape, near, far, clothes));
    }

    public SceneObject Add(Garment garment, bool female, int print = 0)
    {
        // A hat hangs from the head bone and moves with it; other garments sit beside the body and
        // follow the skeleton through their skin weights.
        var cloth = garment.IsHat ? skeleton[Bone.Head].AddChild(garment.Name, Anatomy.SkullCentre) : geometry.AddChild(garment.Name);
        var material = new Material { Texture = garment.Prints[print], IsTwoSided = garment.IsHat };
        Show(cloth, garment.MeshesFor(female), material);
        clothes.Add(cloth, garment.Covers);
        // Keep the order of helmets and of their fittings: HelmetAsRidden matches both to the
        // bike's by position.
        if (garment.Fittings.Count > 0)
            helmets.Add(AddFittings(cloth, garment.Fittings, material));
        return cloth;
    }

    HelmetParts AddFittings(SceneObject helmet, IReadOnlyList<Fitting> fittings, Material paint)
    {
        List<(SceneObject, Vector3)> hinged = [];
        List<SceneObject> removable = [];
        foreach (var fitting in fittings)
        {
            var part = helmet.AddChild(fitting.Name);
            Show(part, fitting.Meshes.Value, fitting.MaterialWith(paint));
            // Any pitch, even 0, makes a part hinged; only a missing one makes it removable.
            if (fitting.OpenPitch is { } pitch)
                hinged.Add((part, new(pitch, 0, 0)));
            else
                removable.Add(part);
        }

        return new(helmet, hinged, removable);
    }

    (MeshRenderer Near, MeshRenderer Far) Show(SceneObject shown, NearAndFar meshes, Material material)
    {
        var (near, far) = (RendererOf(meshes.Near), RendererOf(meshes.Far));
        near.ShadowMesh = meshes.Far;
        // See-through parts such as blended materials cast no shadow; for the rest, even the near
        // mesh throws the coarse one's shadow.
        near.CastsShadow = far.CastsShadow = material.Blending == Blending.Opaque;
        shown.With(near, far, new LodGroup(new(NearUpTo, near), new(FarUpTo, far)));
        return (near, far);

        // A mesh without skin weights cannot be bent by bones, so it gets a plain renderer and
        // moves rigidly with its parent.
        MeshRenderer RendererOf(Mesh mesh) => mesh.Skin.IsEmpty
            ? new MeshRenderer(mesh, material)
            : new SkinnedMeshRenderer(mesh, material, skeleton.Bones, Anatomy.BindPoses);
    }
}
