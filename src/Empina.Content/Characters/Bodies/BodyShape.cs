/*
 * Builds the bodies of a man and a woman, each once on first request, and hands out near and far
 * meshes that leave out the regions under clothes. Skin lays half a trunk, and Arm and Leg carry
 * rings of points on from the holes in it; Mirror then adds the other side. Begin sets the region
 * and finish for whatever is laid after it, so it has to come before the strips it is meant for.
 */
using System.Collections.Concurrent;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;

namespace Empina.Content.Characters.Bodies;

/// <summary>The bare body: one skin from the neck to the fingertips and the toes, with the head on it.</summary>
[SharedByGames]
sealed class BodyShape
{
    static readonly Lazy<BodyShape> Man = new(() => new(Physique.Man)), Woman = new(() => new(Physique.Woman));
    static readonly Finish Underwear = Finish.Plain(0x2B2F38);

    readonly Cage near, far;
    /// <summary>
    /// The key is the whole combination of covered regions. Two threads that ask at once may both
    /// build the meshes, but both get the pair that was stored.
    /// </summary>
    readonly ConcurrentDictionary<BodyRegion, NearAndFar> meshes = [];

    BodyShape(Physique physique)
    {
        far = Skin(physique).Mirror();
        if (physique.IsFemale)
            far.Append(HairShape.Ponytail());
        // This has to come before the far head is added, because Append changes the cage it is
        // called on: afterwards the near body would carry both heads.
        near = far.Subdivided().Append(HeadShape.Near(physique.IsFemale));
        far.Append(HeadShape.Far(physique.IsFemale));
    }

    public static BodyShape Of(bool female) => (female ? Woman : Man).Value;

    /// <summary>What is left to see of the body in clothes that cover these regions.</summary>
    public NearAndFar Without(BodyRegion covered) =>
        meshes.GetOrAdd(covered, _ => new(near.ToMesh(FacePaint.Chart, covered), far.ToMesh(FacePaint.Chart, covered)));

    static Cage Skin(Physique physique)
    {
        var cage = new Cage();
        int[][] rows = [.. physique.Trunk.Select(cage.TrunkRow)];
        // Each level is laid as the strip up to the next row. Armpit and Shoulder are left to
        // cage.Shoulder, which keeps the armhole open.
        foreach (var level in Enum.GetValues<TrunkLevel>().Except([TrunkLevel.Armpit, TrunkLevel.Shoulder, TrunkLevel.Skull]))
        {
            bool isClad = level == TrunkLevel.Groin || (physique.IsFemale && level is TrunkLevel.Ribs or TrunkLevel.Breast);
            var region = level switch
            {
                TrunkLevel.Groin => BodyRegion.Pelvis,
                < TrunkLevel.Armpit => BodyRegion.Belly,
                _ => BodyRegion.None,
            };
            Begin(cage, region, isClad);
            cage.Strip(rows[(int)level], rows[(int)level + 1]);
        }

        Begin(cage, BodyRegion.Chest);
        Arm(cage, physique, cage.Shoulder(rows[(int)TrunkLevel.Armpit], rows[(int)TrunkLevel.Shoulder], rows[(int)TrunkLevel.ShoulderTop]));
        Leg(cage, physique, cage.Crotch(rows[(int)TrunkLevel.Groin], height: 0.835f));

        // ArmRing lays its points out for painted sleeves, but skin takes one plain spot. The head
        // and ponytail join later and so keep their own places.
        for (int i = 0; i < cage.Points.Count; i++)
            cage.Points[i] = cage.Points[i] with { Laid = FacePaint.BareSpot };
        return cage;
    }

    static void Arm(Cage cage, Physique physique, int[] ring)
    {
        foreach (var section in physique.Arm)
        {
            // Along is in metres from the shoulder joint. The wrist is at 0.29 + 0.265 = 0.555, so
            // the skin from 0.51 on belongs to no region.
            Begin(cage, section.Along switch { < 0.12f => BodyRegion.Chest, < 0.51f => BodyRegion.Arms, _ => BodyRegion.None });
            ring = cage.Extend(ring, cage.ArmRing(section));
        }

        cage.Hand(ring, girth: physique.IsFemale ? 0.88f : 1);
    }

    static void Leg(Cage cage, Physique physique, int[] ring)
    {
        foreach (var section in physique.Leg)
        {
            var region = section.Along switch
            {
                < 0.12f => BodyRegion.Pelvis,
                < 0.37f => BodyRegion.Thighs,
                < 0.72f => BodyRegion.Shins,
                _ => BodyRegion.None,
            };
            Begin(cage, region, isClad: region == BodyRegion.Pelvis);
            ring = cage.Extend(ring, cage.LegRing(section));
        }

        Begin(cage, BodyRegion.Feet);
        cage.Foot(ring, ease: 0);
        for (int toe = 0; toe < 5; toe++)
            Toe(cage, toe);
    }

    static void Toe(Cage cage, int fromBigToe)
    {
        // From the big toe outward the tips lie at 0.206, 0.2028, 0.1964, 0.1868 and 0.174.
        float radius = fromBigToe == 0 ? 0.014f : 0.0085f, length = 0.206f - 0.0016f * fromBigToe * (fromBigToe + 1);
        var axis = Anatomy.AsModelled(Bone.Foot).Position.Flat()
            + new Vector3(fromBigToe == 0 ? -0.028f : 0.015f * fromBigToe - 0.022f, 0.018f + radius, 0);
        // The rear square stays open, since it starts inside the foot, which runs on to 0.17.
        cage.Close(cage.Extend(Square(0.135f), Square(length)));

        int[] Square(float forward) => [.. new Vector2[] { new(-1, 1), new(1, 1), new(1, -1), new(-1, -1) }
            .Select(corner => cage.Add(axis + new Vector3(corner * radius, forward), Weights.Of(Bone.Foot)))];
    }

    static void Begin(Cage cage, BodyRegion region, bool isClad = false) =>
        (cage.Region, cage.Finish) = (region, isClad ? Underwear : HeadShape.Skin);
}
