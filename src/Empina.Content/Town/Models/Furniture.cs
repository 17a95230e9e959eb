/*
 * Adds pieces of street furniture to a Site as extension methods. Each draws its detail into the
 * site's meshes and separately adds a much simpler shape for collisions, except the billboard,
 * which leaves its posts to Post. Where a method opens site.At, the measures after it count from
 * the piece's own foot until that scope ends. Trim shows to 60 metres at most, so whatever must be
 * seen from farther off goes into Shell or Fronts.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Models;

/// <summary>Small things that stand about in more than one place.</summary>
static class Furniture
{
    extension(Site site)
    {
        /// <summary>Whoever sits on it looks along negative z.</summary>
        public void Bench(Pose pose)
        {
            using var placed = site.At(pose);
            site.Trim.Slab(new(-0.9f, 0.4f, -0.25f), new(0.9f, 0.46f, 0.22f), Planks(0xA87040));
            site.Trim.Slab(new(-0.9f, 0.55f, 0.2f), new(0.9f, 0.9f, 0.25f), Planks(0xA87040));
            // Only the right-hand leg is written out; BothSides supplies the left.
            site.Trim.BothSides(() => site.Trim.Block(new(0.7f, 0, -0.2f), new(0.78f, 0.4f, 0.3f), Iron));
            site.Trim.BothSides(() => site.Trim.Block(new(0.7f, 0.4f, 0.25f), new(0.78f, 0.85f, 0.3f), Iron));
            site.Obstruct(new(-0.9f, 0, -0.25f), new(0.9f, 0.8f, 0.3f));
        }

        /// <summary>A solid wall that follows the ground from its left end to its right, as seen from the front.</summary>
        public void Boundary(Vector3 left, Vector3 right, float height, float thickness, in Surface face)
        {
            Vector3 up = Vector3.Up * height, down = Vector3.Down * 1.5f;
            // This points away from whoever sees the front: with left to right along x, it is
            // along positive z. The ends must lie apart on the ground, or the cross product is
            // zero and gives the wall no direction for its thickness.
            var back = Vector3.Cross(right - left, Vector3.Up).Normalized() * thickness;
            // The two long faces both show and obstruct. The top and the ends below are only
            // drawn, and the ends, being Trim, go first with distance. All faces reach 1.5 metres
            // under the ground line, which covers dips between the ends.
            foreach (var mesh in (ReadOnlySpan<MeshBuilder>)[site.Fronts, site.Obstacles])
            {
                mesh.Quad(left + down, left + up, right + up, right + down, face)
                    .Quad(right + back + down, right + back + up, left + back + up, left + back + down, face);
            }

            site.Fronts.Quad(left + up, left + back + up, right + back + up, right + up, Plaster(White));
            site.Trim.Quad(left + back + down, left + back + up, left + up, left + down, face)
                .Quad(right + down, right + up, right + back + up, right + back + down, face);
        }

        /// <summary>A plastic table between two chairs, as every bar puts out.</summary>
        public void BarTable(Vector3 foot, uint color)
        {
            using var placed = site.At(foot);
            var plastic = Paint(color);
            site.Trim.Slab(new(-0.35f, 0.68f, -0.35f), new(0.35f, 0.73f, 0.35f), plastic);
            site.Trim.Rod(new(0.1f, 0.73f, 0), new(0.1f, 1, 0), 0.035f, Paint(0x5C3414));
            site.Trim.BothSides(() =>
            {
                site.Trim.Slab(new(0.5f, 0.4f, -0.2f), new(0.9f, 0.44f, 0.2f), plastic);
                site.Trim.Cloth(new(0.9f, 0.44f, -0.2f), new(0.97f, 0.85f, -0.2f), new(0.97f, 0.85f, 0.2f), new(0.9f, 0.44f, 0.2f),
                    plastic);
                // One leg of the table and two of a chair. Mirrored in z here and in x by
                // BothSides, they make the 12 legs of a table and two chairs. They start 0.2 below
                // the foot, so uneven ground leaves none hanging.
                foreach (var top in (ReadOnlySpan<Vector3>)[new(0.3f, 0.68f, 0.3f), new(0.53f, 0.4f, 0.17f), new(0.87f, 0.4f, 0.17f)])
                {
                    site.Trim.Rod(top with { Y = -0.2f }, top, 0.025f, plastic, sides: 3);
                    site.Trim.Rod(new(top.X, -0.2f, -top.Z), top with { Z = -top.Z }, 0.025f, plastic, sides: 3);
                }
            });
            site.Obstruct(new(-0.9f, 0, -0.35f), new(0.9f, 0.75f, 0.35f));
        }

        /// <summary>A market table of fruit under a striped roof.</summary>
        public void Stall(Vector3 foot, Random random)
        {
            const float HalfWidth = 1.6f, HalfDepth = 1.1f, Eaves = 2.2f;
            using var placed = site.At(foot);
            uint canvas = random.Pick<uint>([0xD83830, 0x2878C8, 0x289850, 0xF0A020]);
            site.Fronts.Block(new(-1.4f, 0, -0.6f), new(1.4f, 0.85f, 0.6f), Planks(0xC8A070));
            site.Obstruct(new(-HalfWidth, 0, -HalfDepth), new(HalfWidth, Eaves, HalfDepth));
            for (int stripe = 0; stripe < 5; stripe++)
            {
                // Five stripes of 0.64 metres fill the width from -1.6 to 1.6, so the count and
                // the factor 0.4 belong together. An odd count puts canvas colour on both outer
                // edges.
                float left = HalfWidth * (stripe * 0.4f - 1), right = left + HalfWidth * 0.4f;
                foreach (float z in (ReadOnlySpan<float>)[-HalfDepth, HalfDepth])
                    site.Shell.Cloth(new(left, Eaves, z), new(left, Eaves + 0.6f, 0), new(right, Eaves + 0.6f, 0), new(right, Eaves, z),
                        Paint(stripe % 2 == 0 ? canvas : White));
                var fruit = Of(Motif.Foliage, random.Pick<uint>([0xFF9820, 0xE83828, 0xF8E040, 0x78C040]), tile: 1);
                // A factor of 0.5 would centre the heap under its stripe. At 0.42 the outermost
                // ends at about 1.36 and stays on the table, which ends at 1.4.
                site.Trim.Ellipsoid(new((left + right) * 0.42f, 0.85f, 0), new(0.28f, 0.25f, 0.5f), fruit, sides: 5);
            }

            foreach (float z in (float[])[-HalfDepth, HalfDepth])
                site.Trim.BothSides(() => site.Trim.Rod(new(HalfWidth, 0, z), new(HalfWidth, Eaves, z), 0.03f, Steel));
            site.Light(Vector3.Up * Eaves, reach: 7, strength: 0.7f);
        }

        public void TyreStack(Vector3 foot, int tyres, uint topColor = 0x232325)
        {
            const float Radius = 0.36f, Width = 0.24f;
            // Pairs of radius and height, from the bottom edge over the tread and down inside the
            // hole.
            Vector2[] tread = [new(Radius - 0.07f, 0), new(Radius, Width / 2), new(Radius - 0.07f, Width), new(0.2f, Width), new(0.2f, 0)];
            for (int tyre = 0; tyre < tyres; tyre++)
            {
                using (site.At(foot + Vector3.Up * tyre * Width))
                    site.Trim.Lathe(tread, sides: 8, tyre == tyres - 1 ? Paint(topColor) : Rubber);
            }

            // The scopes of the tyres have closed, so the box is measured from foot again. Three
            // tyres make it 0.72 high.
            site.Obstruct(foot - new Vector3(0.3f, 0, 0.3f), foot + new Vector3(0.3f, tyres * Width, 0.3f));
        }

        /// <summary>A sign on two posts that reads from both sides.</summary>
        public void Billboard(Shop sign, Pose pose, float width, float clearance)
        {
            using var placed = site.At(pose);
            site.Shell.Slab(new(-width / 2 - 0.1f, clearance - 0.1f, -0.1f), new(width / 2 + 0.1f, clearance + width / 4 + 0.1f, 0.1f),
                Paint(White));
            // Each turn adds a sign and one post on its own right, so the half turn puts the
            // second post at the other end: at a width of 4 they stand at 1.6 and -1.6. The sign's
            // 0.17 clears the board, which is 0.1 thick on either side.
            for (int turn = 0; turn < 360; turn += 180)
            {
                using var face = site.At(Vector3.Zero, turn);
                site.Shell.Sign(sign, 0, clearance, width, proud: 0.17f);
                site.Post(new(width / 2 - 0.4f, 0, 0), clearance, radius: 0.1f, Steel);
            }
        }
    }
}
