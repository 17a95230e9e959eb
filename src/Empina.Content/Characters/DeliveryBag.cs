/*
 * Builds the courier's box and places it either on a bike's rack or on a person's back. Both ways
 * go through StandingOn, which adds a child whose origin is the middle of the box's base, with the
 * box and its straps as separate renderers. Meshes are built on first use and then shared by all
 * bags, as is the printed cloth. Sizes are in metres, while the print is painted in centimetres.
 */
using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;

namespace Empina.Content.Characters;

/// <summary>The courier's insulated box.</summary>
public static class DeliveryBag
{
    const float Height = 0.42f, HalfWidth = 0.21f, HalfDepth = 0.16f;

    /// <summary>
    /// Has to stay above Cloth: static initialisers run in textual order, and Cloth paints on this
    /// chart.
    /// </summary>
    static readonly Chart Chart = new(-23, 23, -2, 44, Pixels: 256, HasBack: true);
    static readonly Lazy<NearAndFar> Meshes = new(Shape);
    static readonly Lazy<Mesh> Rack = new(BuildRack), Straps = new(BuildStraps);
    static readonly Material Cloth = new() { Texture = Chart.Paint("Jájá", Paint) };

    /// <summary>Stands on the object, on a rack that reaches forward into the bike's tail.</summary>
    public static SceneObject OnRackAt(SceneObject place) => StandingOn(place).With(new MeshRenderer(Rack.Value, new()));

    public static SceneObject OnBackOf(Person person)
    {
        var bag = StandingOn(person.Skeleton[Bone.UpperChest]);
        // Setting the bag back by its own half depth puts its front face 0.125 behind the bone,
        // whatever HalfDepth is. Vertically it spans from 0.29 below the bone to 0.13 above.
        bag.LocalPosition = new(0, -0.29f, -0.125f - HalfDepth);
        return bag;
    }

    /// <summary>Keeps the bag of someone who falls out of the ground.</summary>
    public static BoxCollider Bulk() =>
        new() { Size = new(2 * HalfWidth, Height, 2 * HalfDepth), Centre = Vector3.Up * Height / 2, Enabled = false };

    static SceneObject StandingOn(SceneObject place) => place.AddChild("Bag").With(
        new MeshRenderer(Meshes.Value.Near, Cloth) { ShadowMesh = Meshes.Value.Far },
        new MeshRenderer(Straps.Value, new()) { CastsShadow = false });

    /// <summary>Over the lid, which is all of the bag that a wheelie shows to the camera, and which the print does not reach.</summary>
    static Mesh BuildStraps()
    {
        const float Offset = 0.12f, Width = 0.04f;

        var straps = new MeshBuilder().Box(new(0, Height, 0), new(2 * Offset, 0.006f, 0.06f), Color.Hex(0xCDD3D8));
        // The straps are 0.024 deeper than the box, so they stand out 0.012 at front and back.
        // That clears the lid's overhang of 0.008; anything less would sink them into the lid.
        straps.BothSides(() => straps
            .Box(new(Offset, Height - 0.03f, 0), new(Width, 0.07f, 2 * HalfDepth + 0.024f), Color.Hex(0x1A1B1F))
            .Box(new(Offset, Height, -HalfDepth / 2), new(1.3f * Width, 0.02f, Width), Color.Hex(0x8E949A)));
        return straps.Build();
    }

    static Mesh BuildRack()
    {
        const float Offset = 0.065f, Radius = 0.011f, Drop = 0.11f;

        var (rack, steel) = (new MeshBuilder(), new Surface(Color.Hex(0x232427), Gloss: 0.6f));
        // The plate's top is at y = 0, where the bag's base rests, and the tubes start at its
        // underside.
        rack.Box(Vector3.Down * Radius / 2, new(1.7f * HalfWidth, Radius, 1.8f * HalfDepth), steel);
        rack.BothSides(() =>
        {
            rack.Cylinder(new(Offset, -Radius, HalfDepth - 0.03f), new(Offset, -Drop, HalfDepth + 0.1f), Radius, steel, sides: 6);
            rack.Cylinder(new(Offset, -Radius, -HalfDepth / 2), new(Offset, -Drop, HalfDepth - 0.02f), Radius, steel, sides: 6);
        });
        return rack.Build();
    }

    // Rows and columns come in close pairs at the edges, which subdivision then only rounds off.
    static NearAndFar Shape()
    {
        const float Edge = 0.03f, Lid = Height - 0.07f;
        var cage = new Cage();
        int[][] rows = [Row(0, -Edge), Row(0, 0), Row(Edge, 0), Row(Lid - 0.01f, 0), Row(Lid, 0.008f), Row(Height - Edge / 2, 0.008f),
            Row(Height, 0), Row(Height, -Edge)];
        for (int row = 1; row < rows.Length; row++)
            cage.Strip(rows[row - 1], rows[row]);
        // Face wants corners clockwise from outside. A row runs front, right, back, which is
        // clockwise from above, so it suits the top as it is, while the bottom needs Close to
        // reverse it.
        cage.Close(rows[0]);
        cage.Face(rows[^1]);
        return cage.ToRoundedMeshes(Chart);

        // Gives eight points from front middle to back middle: four along the front and right,
        // then the same four reversed with depth negated. The first and last have x = 0, where the
        // mirrored left half shares them. In the outline, Y holds depth, not height.
        int[] Row(float height, float overhang)
        {
            float side = HalfWidth + overhang, front = HalfDepth + overhang;
            Vector2[] outline = [new(0, front), new(side - Edge, front), new(side, front), new(side, front - Edge)];
            return [.. outline.Concat(outline.Reverse().Select(corner => corner with { Y = -corner.Y }))
                .Select(corner => cage.Add(new(corner.X, height, corner.Y)))];
        }
    }

    static void Paint(Easel bag)
    {
        const uint Black = 0x1A1B1F, White = 0xF1F0EB;
        // The upper black band marks the lid's seam, as Lid is 0.35 m up.
        bag.Fill(0xE8561C).Band(Black, -2, 3.5f).Band(0xCDD3D8, 6, 9).Band(Black, 33.5f, 35.2f);
        if (bag.IsBack)
            bag.Text(White, "JÁJÁ", 0, 19, 12).Text(Black, "ENTREGAS", 0, 12.5f, 5);
        else
            bag.BothSides(side => side.Line(Black, 5, (7, 33), (9, 18), (14, 3)));
    }
}
