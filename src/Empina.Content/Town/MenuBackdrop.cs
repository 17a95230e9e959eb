/*
 * Builds the scene behind the garage: a square of houses closed round the origin, a street leading
 * off it to a church, and a ring of hills. Add makes materials for the scene, shows the shared
 * town model in them, sets sky, sun and lens, and hands back the camera and the stand. The model
 * comes from Pieces, whose builders work in metres from the stand; Row and Pavement serve both the
 * square and the street. The ends of neighbouring rows meet by their numbers alone, so whoever
 * moves one must move the next.
 */
using Empina.Content.Textures;
using Empina.Content.Town.Buildings;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town;

/// <summary>
/// A corner of the old town at sundown, with the workshop behind and the church up the street. It is built on all sides, so a
/// camera can go round the <see cref="Stand"/>.
/// </summary>
/// <param name="Stand">On the ground, with five metres clear all round: where the garage shows a vehicle.</param>
public sealed record MenuBackdrop(Camera Camera, SceneObject Stand)
{
    const float PavementWidth = 2;

    /// <summary>The mouth of the street that leads up to the church.</summary>
    static readonly Pose Street = new(new(8.5f, 0, 8), heading: 27);

    static readonly Sky Sundown = new(Color.Hex(0x4068B4), Color.Hex(0xF8C898), Color.Hex(0xB08868)) { CloudColor = Color.Hex(0xFFD0B0) };
    /// <summary>
    /// The first Add builds the model and later ones show the same model in fresh materials. The
    /// ground function flattens the point it is given, so this town stands on a level plane.
    /// </summary>
    static readonly Lazy<TownModel> corner = new(() => new(Pieces(), groundAt: point => point.Flat()));

    public static MenuBackdrop Add(Scene scene)
    {
        var materials = new TownMaterials();
        materials.Solid.Emission = materials.Cutout.Emission = materials.Solid.Emission * 0.6f;
        materials.Solid.IsEmissive = materials.Cutout.IsEmissive = true;
        corner.Value.Show(scene.Add("Esquina"), materials);

        (scene.Atmosphere.Sky, scene.Atmosphere.FogDistance) = (Sundown, 700);
        // The sun shines toward heading 52 and so stands at heading 232. The stand's heading of
        // 137 turns a vehicle's right side to 227, five degrees from it, so the two headings must
        // change together.
        scene.Add("Sol", rotation: Rotations.Euler(19, 52, 0))
            .Add(new Light(LightKind.Directional) { Color = new(1, 0.84f, 0.62f), Intensity = 1.05f });

        // The street is busy, and the vehicle stands out from it only while it is a little out of focus.
        var focus = scene.Add("Efeitos").Add(PostVolume.Usual()).Effect<DepthOfField>()!;
        (focus.IsActive, focus.SharpUpTo, focus.BlurredFrom) = (true, 8, 22);

        // A vehicle's right side, which has the exhaust, faces the sun.
        return new(scene.Add("Camera").Add<Camera>(), scene.Add("Expositor", rotation: Rotations.Euler(0, 137, 0)));
    }

    static Piece[] Pieces() =>
    [
        new(Vector3.Zero, (site, _) => Cobbles(site)),
        new(Vector3.Zero, NorthSide),
        new(Vector3.Zero, OtherSides),
        new(Street * (Vector3.Forward * 50), StreetToTheChurch),
        new(Vector3.Zero, Hills, IsWide: true),
    ];

    static void Cobbles(Site site)
    {
        using (site.At(new Vector3(-30, 0, -30)))
            site.Terrain.Grid(columns: 30, rows: 36, (east, north) => new(120 * east, 0, 144 * north),
                Finishes.Cobbles with { Color = Color.White * 0.9f });
    }

    static void NorthSide(Site site, Random random)
    {
        using (site.At(new Vector3(-1.4f, Kerb.Height, 9)))
        {
            // From 1.4 metres left of the stand this runs from x = -6.4 to 5. The row below starts
            // at -26.4 and is 20 long, so it ends at -6.4, where this pavement begins.
            Pavement(site, from: -5, to: 6.4f);
            Workshop.Model(site);
            StreetLighting.Lantern(site, new(5.8f, 0, -1.4f));
        }

        Row(site, random, new(new(-26.4f, 0, 9)), length: 20);
    }

    static void OtherSides(Site site, Random random)
    {
        // A row grows to its own right, so these three go round the square: from (19, 4) back to
        // (19, -20), across to (-26, -20), and forward again to (-26, 9).
        Row(site, random, new(new(19, 0, 4), heading: 90), length: 24);
        Row(site, random, new(new(19, 0, -20), heading: 180), length: 45);
        Row(site, random, new(new(-26, 0, -20), heading: -90), length: 29);
        site.Plant(new(TreeKind.PinkIpe, new(13, 0, -11), Size: 1), random);
        site.Plant(new(TreeKind.YellowIpe, new(-17, 0, 5), Size: 1), random);
        site.Stall(new(3, 0, -15), random);
    }

    static void StreetToTheChurch(Site site, Random random)
    {
        const float Reach = 5.5f, Length = 70;
        using var street = site.At(Street);
        // The left side starts 9 metres up the street. From 0 its corner would stand at about
        // (3.6, 10.5), inside the workshop's pavement.
        Row(site, random, new(new(-Reach, 0, 9), heading: -90), Length - 9);
        Row(site, random, new(new(Reach, 0, Length), heading: 90), Length);
        for (float z = 8; z < Length; z += 9)
            StreetLighting.Bunting(site, new(-Reach, 4.4f, z + 3), new(Reach, 4.4f, z), random);
        site.Plant(new(TreeKind.YellowIpe, new(Reach - 1.4f, 0, 13), Size: 0.8f), random);
        site.Plant(new(TreeKind.Coconut, new(Reach + 4, 0, 38), Size: 1.4f), random);
        site.Plant(new(TreeKind.RoyalPalm, new(Reach + 9, 0, 66), Size: 1.1f), random);
        using (site.At(Vector3.Forward * (Length + 14)))
            Church.Model(site);
    }

    static void Hills(Site site, Random random)
    {
        site.Terrain.Grid(columns: 48, rows: 6, Point, Finishes.Of(Motif.Canopy, 0x5C8444, tile: 110), closed: true);
        using (site.At(new Vector3(400, 0, 420)))
            Skyline.Pedra(site, radius: 85, height: 170);

        static Vector3 Point(float round, float up)
        {
            // Noise is sampled on a circle that does not depend on the height up the slope, so a
            // ridge has one height from foot to crest and the ring closes without a step. The foot
            // lies a metre under the ground, which hides its edge.
            var outward = Rotations.Euler(0, 360 * round, 0) * Vector3.Forward;
            return outward * float.Lerp(130, 480, up) + Vector3.Up * ((35 + 60 * Noise.At(outward * 300, 110)) * Scalar.Smooth(up) - 1);
        }
    }

    /// <summary>Houses behind a pavement, from a left corner to the right.</summary>
    static void Row(Site site, Random random, Pose leftCorner, float length)
    {
        using var placed = site.At(leftCorner * new Pose(Vector3.Up * Kerb.Height));
        // Rounding down leaves houses at least 8 metres wide, stretched to fill the row: 45 metres
        // give 5 houses of 9. A row shorter than 8 gets a pavement and no house.
        int houses = (int)(length / 8);
        float width = length / houses;
        Pavement(site, from: 0, to: length);
        for (int house = 0; house < houses; house++)
        {
            var lot = new Lot(new(Vector3.Right * (house + 0.5f) * width), width, Depth: 10, Quarter.Centro)
            {
                Street = StreetMap.Avenue,
                Shop = random.Happens(0.3f) ? Shop.All[random.Next(1, Shop.All.Count)] : null,
                IsOpenOnTheLeft = house == 0,
                IsOpenOnTheRight = house == houses - 1,
            };
            Building.Raise(site, lot, random);
        }
    }

    static void Pavement(Site site, float from, float to)
    {
        // The caller has already raised the site by the kerb's height, so the walls reach back
        // down to the street. The slab is 12 metres deep: the pavement in front and the 10 of a
        // lot behind it.
        Vector3 min = new(from, -Kerb.Height, -PavementWidth), max = new(to, 0, 10);
        site.Fronts.Walls(min, max, Finishes.Plaster(Finishes.White));
        site.Fronts.Lid(min, max, Finishes.Mosaic);
    }
}
