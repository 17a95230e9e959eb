/*
 * Models a car and a bus from extruded side outlines, with boxes, plates and cylinders for the
 * details. Each method first enters the vehicle's pose, so all its numbers are relative to a point
 * on the ground at the middle, with the front towards positive z. Extrude makes the bodies and
 * Wheels the axles. Each vehicle ends with a plain box in the obstacles, which is simpler than
 * what is seen.
 */
using Empina.Content.Textures;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Models;

/// <summary>Cars and a bus that never move. They point along z.</summary>
static class ParkedVehicles
{
    static readonly uint[] paints = [0xE8E4D8, 0xC03028, 0x3870B0, 0xE8C040, 0x489878, 0xB8BCC0, 0x80B8D0, 0xD87830];

    static Surface Glass => Paint(0x283848) with { Gloss = 0.9f };

    extension(Site site)
    {
        public void ParkedCar(Pose pose, Random random)
        {
            const float HalfWidth = 0.8f, Waist = 0.92f, Roof = 1.42f;
            using var placed = site.At(pose);
            var (mesh, paint) = (site.Fronts, Paint(random.Pick(paints)) with { Gloss = 0.7f });
            // The rear foot of the cabin decides the kind of car. The value listed twice comes up
            // half the time; -0.35 gives a short cabin with an open deck behind it.
            float tail = random.Pick([-1.85f, -1.85f, -1.3f, -0.35f]);
            Extrude(mesh, HalfWidth, paint, (-1.9f, 0.25f), (-1.95f, 0.8f), (-1.85f, Waist), (0.9f, Waist), (1.85f, 0.78f), (1.95f, 0.5f),
                (1.85f, 0.25f));
            // The glass is one solid block 0.72 to each side, and the pillars below run along its
            // slanting edges at that same 0.72. Change one and the other must follow.
            Extrude(mesh, HalfWidth - 0.08f, Glass, (tail, Waist), (tail + 0.35f, Roof), (0.3f, Roof), (0.9f, Waist));
            mesh.Block(new(-0.74f, Roof - 0.02f, tail + 0.3f), new(0.74f, Roof + 0.04f, 0.36f), paint);
            // One slab through the whole car shows as a bumper at both ends, since 2.02 reaches
            // past the body's 1.95.
            site.Trim.Slab(new(-0.82f, 0.32f, -2.02f), new(0.82f, 0.45f, 2.02f), Iron);
            site.Trim.BothSides(() =>
            {
                site.Trim.Rod(new(0.72f, Waist, 0.9f), new(0.72f, Roof, 0.3f), 0.04f, paint);
                site.Trim.Rod(new(0.72f, Waist, tail), new(0.72f, Roof, tail + 0.35f), 0.06f, paint);
                site.Trim.Rod(new(0.72f, Waist, -0.25f), new(0.72f, Roof, -0.25f), 0.04f, paint);
                site.Trim.Box(new(0.56f, 0.65f, 1.88f), new(0.34f, 0.15f, 0.1f), Paint(0xF8F4E0))
                    .Box(new(0.6f, 0.7f, -1.93f), new(0.3f, 0.14f, 0.08f), Paint(0xB01818));
            });
            Wheels(site, HalfWidth, radius: 0.3f, -1.2f, 1.2f);
            site.Obstruct(new(-HalfWidth, 0, -1.95f), new(HalfWidth, 1.2f, 1.95f));
        }

        public void ParkedBus(Pose pose)
        {
            const float HalfWidth = 1.25f, HalfLength = 5.4f;
            using var placed = site.At(pose);
            // The outline goes into Shell, unlike the car's, so the bus is seen from anywhere and
            // casts a shadow.
            Extrude(site.Shell, HalfWidth, Paint(0xF4EEDC) with { Gloss = 0.6f },
                (-HalfLength, 0.4f), (-HalfLength, 2.8f), (-5.1f, 3.1f), (4.9f, 3.1f), (5.3f, 2.8f),
                (HalfLength, 1.4f), (HalfLength, 0.4f));
            site.Fronts.Walls(new(-HalfWidth - 0.02f, 0.75f, -HalfLength - 0.02f), new(HalfWidth + 0.02f, 1.35f, HalfLength + 0.02f),
                Paint(0x12868C));
            // Narrower than the body but 0.03 longer at each end, so only its ends show, as
            // windscreen and rear window.
            site.Fronts.Slab(new(-1.1f, 1.55f, -HalfLength - 0.03f), new(1.1f, 2.7f, HalfLength + 0.03f), Glass);
            for (int side = -1; side <= 1; side += 2)
            {
                // Turns each flank into a front in the sense of Masonry, a plane at z = 0 facing
                // negative z, so that Plate can set windows on it.
                using var flank = site.At(Vector3.Right * side * HalfWidth, heading: -90 * side);
                // Seven windows from -4.2 to 4.2, each 1.3 wide with 0.1 between. The limit of 4.5
                // leaves room for rounding in the repeated sum.
                for (float x = -4.2f; x < 4.5f; x += 1.4f)
                    site.Fronts.Plate(x, 1.65f, 1.3f, 1, proud: 0.03f, Of(Motif.Casement, 0xA0A8B0));
            }

            Wheels(site, HalfWidth + 0.03f, radius: 0.5f, -3, 3.4f);
            site.Obstruct(new(-HalfWidth, 0, -HalfLength), new(HalfWidth, 3.1f, HalfLength));
        }
    }

    /// <summary>
    /// The outline is given at the left side and drawn across to the right. Its points go up the
    /// rear, over the top and down the front, an order that decides which way the faces look.
    /// </summary>
    static void Extrude(MeshBuilder mesh, float halfWidth, in Surface surface, params (float Z, float Y)[] side) =>
        mesh.Prism([.. side.Select(point => new Vector3(-halfWidth, point.Y, point.Z))], Vector3.Right * 2 * halfWidth, surface);

    static void Wheels(Site site, float halfTrack, float radius, params float[] axles)
    {
        foreach (float z in axles)
        {
            // One cylinder across the car serves as both wheels of an axle. Its centre is one
            // radius up, so it touches the ground at y = 0.
            Vector3 left = new(-halfTrack - 0.03f, radius, z), right = left with { X = -left.X };
            site.Fronts.Cylinder(left, right, radius, Rubber, sides: 10);
            site.Trim.Cylinder(left + Vector3.Left * 0.01f, right + Vector3.Right * 0.01f, radius * 0.55f, Steel, sides: 8);
        }
    }
}
