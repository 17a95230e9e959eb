/*
 * Models a tree at up to three levels of detail, together with a simple shape in Trunks that stops
 * vehicles. Plant moves the site to the tree's foot, turns it at random and picks a builder by
 * kind, so the builders work from the origin upward. They write a full tree to Plants, a cheaper
 * one to FarPlants and the roughest to DistantPlants, and Cell swaps these by distance. Shape and
 * colour come from the one Random, so an added or reordered draw changes whatever is built after
 * it.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>Trees. A crown is a solid heart, which is all that is drawn of it from afar, in a cloud of leafy sprays.</summary>
static class Flora
{
    /// <summary>
    /// Turning by the golden angle keeps successive leaves from lining up: 0, 137.5, 275, then 52.5
    /// degrees. ShrubCore is the share of a shrub's radii that is solid.
    /// </summary>
    const float GoldenAngle = 137.5f, ShrubCore = 0.55f;

    // The outlines of crowns, as rings of (radius, height) from the bottom up.
    static readonly Vector2[] Ball = [new(0, -0.85f), new(1, -0.4f), new(0.78f, 0.55f), new(0, 0.98f)];
    /// <summary>
    /// Static fields are set in the order they are written, so Ball must stay above Dome. Without
    /// Ball's lowest ring, Dome is open underneath.
    /// </summary>
    static readonly Vector2[] Dome = Ball[1..], Tuft = [new(0, -1.3f), new(1, 0.1f), new(0, 0.9f)];

    static Surface Bark => Finishes.Of(Motif.Bark, 0x7A6450, tile: 1.5f);

    public static void Plant(this Site site, Tree tree, Random random)
    {
        float size = tree.Size;
        using var rooted = site.At(tree.Foot, heading: random.Between(0, 360));
        switch (tree.Kind)
        {
            case TreeKind.RoyalPalm:
                Palm(site, random, height: 15 * size, lean: 0, trunk: 0xC4BCAC);
                break;
            case TreeKind.Coconut:
                Palm(site, random, height: 8.5f * size, lean: random.Between(0.5f, 1.8f), trunk: 0x9C8870);
                break;
            case TreeKind.Banana:
                Banana(site, random, size);
                break;
            case TreeKind.Forest:
                // A cell with nothing but forest has no Plants mesh, so Cell.Choose gives it no
                // levels and this crown shows from near as well.
                Heart(site.DistantPlants, Vector3.Up * size, new Vector3(4.5f, 3.6f, 4.5f) * size, Tinted(0x689444, random), random, Dome);
                break;
            default:
                Broadleaf(site, random, tree);
                break;
        }
    }

    /// <summary>
    /// Colour, bare trunk height and crown radii, in metres at size 1. A bush's negative trunk
    /// sinks its crown: the centre comes to -0.5 + 1.1 = 0.6, and its underside is below the
    /// ground.
    /// </summary>
    static (uint Leaves, float Trunk, Vector3 Radii) ShapeOf(TreeKind kind) => kind switch
    {
        TreeKind.Mango => (0x4A8436, 2.4f, new(4, 3.2f, 4)),
        TreeKind.YellowIpe => (0xFFD028, 3.6f, new(3.3f, 2.4f, 3.3f)),
        TreeKind.PinkIpe => (0xF888C4, 3.6f, new(3.3f, 2.4f, 3.3f)),
        TreeKind.Flamboyant => (0xF45830, 3.8f, new(4.4f, 1.6f, 4.4f)),
        TreeKind.Bush => (0x68A040, -0.5f, new(1.3f, 1.1f, 1.3f)),
        TreeKind.Bougainvillea => (0xE840A0, 0.9f, new(1.4f, 0.9f, 1.4f)),
        _ => (0x74A83C, 3.3f, new(3.2f, 2.4f, 3.2f)),
    };

    static Color Tinted(uint leaves, Random random) =>
        Color.Hex(leaves) * new Color(random.Between(0.85f, 1.1f), random.Between(0.9f, 1.05f), random.Between(0.85f, 1.1f));

    static void Broadleaf(Site site, Random random, Tree tree)
    {
        var (leaves, trunk, radii) = ShapeOf(tree.Kind);
        (trunk, radii) = (trunk * tree.Size, radii * tree.Size);
        var (centre, color) = (Vector3.Up * (trunk + radii.Y), Tinted(leaves, random));
        Heart(site.FarPlants, centre, radii * 1.08f, color, random, Ball);
        Heart(site.Plants, centre, radii * 0.68f, color * 0.92f, random, Ball);
        // Measured after scaling, so size decides too: a yellow ipe of size 0.8 has a radius of
        // 2.64 and is a tree, while at 0.6 it has 1.98 and is built as a shrub.
        bool isTree = radii.X > 2;
        int sprays = isTree ? 26 : 10;
        for (int i = 0; i < sprays; i++)
        {
            // Even steps in the sine spread the sprays evenly over the crown's surface. With 26 of
            // them the pitch runs from about -75 degrees, nearly straight up, to 42 below the
            // horizon, which leaves the underside bare.
            float pitch = MathF.Asin(1.7f * (i + 0.5f) / sprays - 1) * Scalar.RadiansToDegrees;
            var outward = Rotations.Euler(pitch, i * GoldenAngle, 0) * Vector3.Forward;
            Spray(site.Plants, centre, outward * radii * random.Between(0.62f, 0.85f), radii, color, random);
        }

        // A shrub ends here, without limbs and with nothing in DistantPlants.
        if (!isTree)
        {
            // Only the thick of a shrub stops a bike: its outer sprays give way.
            site.Trunks.Block((radii * -ShrubCore) with { Y = -1 }, centre + radii * ShrubCore, Bark);
            return;
        }

        Limbs(site, random, trunk, centre, radii, girth: 0.2f * tree.Size);
        Heart(site.DistantPlants, centre, radii * 1.15f, color, random, Tuft);
    }

    static void Limbs(Site site, Random random, float trunk, Vector3 crown, Vector3 radii, float girth)
    {
        // The trunk bends at this fork, seven tenths of the way up. The limbs start slightly below
        // it, inside the trunk, so that no gap shows at the joint.
        var fork = new Vector3(random.Between(-0.2f, 0.2f), trunk * 0.7f, 0);
        site.Plants.Tube([Vector3.Down, Vector3.Up * 0.4f, fork], along => girth * (1.45f - 0.65f * along), Bark, sides: 5);
        for (int limb = 0; limb < 360; limb += 120)
            site.Plants.Tube([fork * 0.95f, crown + Rotations.Euler(20, limb, 0) * Vector3.Forward * radii * 0.6f],
                along => girth * (0.7f - 0.4f * along), Bark, sides: 3);
        site.FarPlants.Rod(Vector3.Down, crown, girth, Bark, sides: 3);
        site.Trunks.Walls(new(-girth, -1, -girth), new(girth, trunk, girth), Bark);
    }

    static void Heart(MeshBuilder mesh, Vector3 centre, Vector3 radii, Color color, Random random, Vector2[] outline)
    {
        const int Sides = 5;
        int first = mesh.VertexCount;
        // The sheet gives the vertices their normals, so the shading has to follow it, and it
        // starts at first to leave earlier plants in the mesh alone.
        mesh.Sheet([.. outline.Select(Ring)], Finishes.Of(Motif.Foliage, tile: 4), closed: true);
        foreach (ref var vertex in mesh.Vertices[first..])
            vertex.Color = Shaded(color, vertex.Normal.Y).ToBytes();

        // Each ring is turned half a side, 36 degrees, from the one beneath, which staggers the
        // corners.
        Vector3[] Ring(Vector2 ring, int level) =>
            [.. Enumerable.Range(0, Sides).Select(side => Point(ring, degrees: -360f * (side + level / 2f) / Sides))];

        Vector3 Point(Vector2 ring, float degrees) =>
            centre + Rotations.Euler(0, degrees, 0) * new Vector3(ring.X * random.Between(0.9f, 1.2f), ring.Y, 0) * radii;
    }

    static Color Shaded(Color leaves, float height) => leaves * (0.96f + 0.04f * height);

    // Both faces take their normals from the crown as a whole, so that it is lit as one soft mass and not card by card.
    static void Spray(MeshBuilder mesh, Vector3 crown, Vector3 offset, Vector3 radii, Color color, Random random)
    {
        var facing = Rotations.Look(offset.Normalized() + random.InsideSphere() * 1.1f) * Rotations.Euler(0, 0, random.Between(0, 360));
        float reach = MathF.Sqrt(radii.X * radii.Y) * random.Between(0.55f, 0.72f), light = random.Between(0.92f, 1.1f);
        int first = mesh.VertexCount;
        // The corners go round the card in order, as JoinBothFaces needs.
        foreach (var uv in (ReadOnlySpan<Vector2>)[new(0, 1), new(0, 0), new(1, 0), new(1, 1)])
        {
            var corner = offset + facing * new Vector3(uv * 2 - Vector2.One, 0) * reach;
            // Dividing by the radii turns the ellipsoid into a sphere, so a corner's direction is
            // judged alike in a flat crown and a round one.
            var outward = (corner / radii).Normalized();
            mesh.AddVertex(crown + corner, outward + Vector3.Up * 0.8f, uv,
                Finishes.Of(Motif.Spray) with { Color = Shaded(color, outward.Y) * light });
        }

        JoinBothFaces(mesh, first, first + 1, first + 2, first + 3);
    }

    /// <summary>
    /// The corners must go round the quad. The last two triangles repeat the first two in reverse,
    /// so the back is drawn with the same vertices and normals.
    /// </summary>
    static void JoinBothFaces(MeshBuilder mesh, int a, int b, int c, int d)
    {
        mesh.AddTriangle(a, b, c);
        mesh.AddTriangle(a, c, d);
        mesh.AddTriangle(c, b, a);
        mesh.AddTriangle(d, c, a);
    }

    static void Palm(Site site, Random random, float height, float lean, uint trunk)
    {
        const int Fronds = 14;
        // The waist has 0.7 of the lean at half the height, where a straight trunk would have 0.5,
        // so the palm bends low down and then straightens.
        Vector3 top = new(lean, height, 0), waist = new(lean * 0.7f, height / 2, 0);
        var (bark, leaf) = (Finishes.Of(Motif.Bark, trunk, tile: 1.5f), Finishes.Of(Motif.Frond) with { Color = Tinted(0x6CA03C, random) });
        site.Plants.Tube([Vector3.Down, waist, top], along => 0.28f - 0.14f * along, bark, sides: 6);
        site.FarPlants.Rod(Vector3.Down, top, 0.22f, bark, sides: 3);
        site.DistantPlants.Rod(Vector3.Down, top, 0.22f, bark, sides: 3);
        Heart(site.DistantPlants, top, new(2.8f, 1.1f, 2.8f), leaf.Color, random, Tuft);
        // Three metres of wall round the foot, whatever the palm's height or lean.
        site.Trunks.Walls(new(-0.22f, -1, -0.22f), new(0.22f, 3, 0.22f), bark);
        for (int frond = 0; frond < Fronds; frond++)
        {
            float rise = float.Lerp(0, 1.45f, frond / (float)Fronds);
            Leaf(site.Plants, top, frond * GoldenAngle, rise, new(1.9f, 4), leaf, joints: 3);
            // From afar half the fronds will do, made wider to fill the crown.
            if (frond % 2 == 0)
                Leaf(site.FarPlants, top, frond * GoldenAngle, rise, new(2.4f, 4), leaf, joints: 2);
        }
    }

    static void Banana(Site site, Random random, float size)
    {
        var (top, leaf) = (Vector3.Up * 1.8f * size, Finishes.Of(Motif.Blade) with { Color = Tinted(0x84B844, random) });
        site.Plants.Rod(Vector3.Down, top, 0.11f, Finishes.Of(Motif.Bark, 0x9CA858, tile: 1.5f));
        site.Trunks.Walls(new(-0.11f, -1, -0.11f), top + new Vector3(0.11f, 0, 0.11f), Bark);
        for (int blade = 0; blade < 8; blade++)
        {
            Leaf(site.Plants, top, blade * GoldenAngle, rise: 0.6f + blade * 0.14f, new Vector2(0.85f, 2) * size, leaf, joints: 3);
            if (blade % 3 == 0)
                Leaf(site.FarPlants, top, blade * GoldenAngle, rise: 0.6f + blade * 0.14f, new Vector2(1, 2) * size, leaf, joints: 1);
        }
    }

    /// <summary>A strip that arches away from a stem, twisted a little so that it is never seen quite edge on.</summary>
    static void Leaf(MeshBuilder mesh, Vector3 stem, float heading, float rise, Vector2 size, in Surface surface, int joints)
    {
        const float Droop = 0.8f;
        var turn = Rotations.Euler(0, heading, 0);
        for (int joint = 0; joint <= joints; joint++)
        {
            float along = joint / (float)joints;
            // The height is a parabola and the reach shrinks as the leaf rises. With size.Y of 4,
            // a rise of 0 ends 4 metres out and 3.2 below the stem.
            var spine = new Vector3(0, (rise - Droop * along) * along, along * (1 - 0.2f * rise)) * size.Y;
            var across = new Vector3(0.45f, heading % 2 < 1 ? 0.22f : -0.22f, 0) * size.X;
            int left = mesh.AddVertex(stem + turn * (spine - across), turn * new Vector3(0, 1, 0.6f), new(0, 1 - along), surface);
            mesh.AddVertex(stem + turn * (spine + across), turn * new Vector3(0, 1, 0.6f), new(1, 1 - along), surface);
            // Each joint adds a left and a right vertex, and from the second on they are joined to
            // the pair before. At least one joint is needed, or along would be 0 / 0.
            if (joint > 0)
                JoinBothFaces(mesh, left - 2, left, left + 1, left - 1);
        }
    }
}
