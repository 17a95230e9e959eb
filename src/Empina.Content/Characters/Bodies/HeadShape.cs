/*
 * Models the head as a grid of heights and bearings on a smooth skull, pushed forward by the
 * relief of a face. Plain reads the skull from three outline curves; Skull adds Relief to it, and
 * Laid finds each point's place on the texture that FacePaint paints. Near and Far put the
 * mirrored skull together with hair, which is itself raised from Plain and so follows a change of
 * the curves. Relief and paint don't follow each other: a feature moved in one has to be moved in
 * the other.
 */
using Empina.Content.Characters.Modelling;
using Empina.Engine.Animation;

namespace Empina.Content.Characters.Bodies;

/// <summary>
/// A skull with a face sculpted on it, ears and hair. Places are measured from the middle of the skull, level with the eyes.
/// </summary>
static class HeadShape
{
    public const float Crown = 0.115f;

    // The outline of the skull, by height.
    static readonly Curve HalfWidth = new(
        (-0.122f, 0), (-0.119f, 0.02f), (-0.111f, 0.036f), (-0.1f, 0.05f), (-0.084f, 0.063f), (-0.06f, 0.071f), (-0.03f, 0.077f),
        (0, 0.079f), (0.03f, 0.08f), (0.062f, 0.076f), (0.085f, 0.063f), (0.101f, 0.045f), (0.111f, 0.023f), (Crown, 0));

    /// <summary>
    /// Front and Back have to meet at both ends, where HalfWidth is 0: this closes the skull to a
    /// point under the chin and at the crown.
    /// </summary>
    static readonly Curve Front = new(
        (-0.122f, 0.06f), (-0.119f, 0.078f), (-0.111f, 0.088f), (-0.1f, 0.091f), (-0.084f, 0.091f), (-0.06f, 0.096f), (-0.03f, 0.094f),
        (0, 0.092f), (0.03f, 0.095f), (0.062f, 0.088f), (0.085f, 0.072f), (0.101f, 0.048f), (0.111f, 0.02f), (Crown, -0.008f));

    static readonly Curve Back = new(
        (-0.122f, 0.06f), (-0.119f, 0.03f), (-0.111f, 0), (-0.1f, -0.025f), (-0.084f, -0.05f), (-0.06f, -0.074f), (-0.03f, -0.09f),
        (0, -0.101f), (0.03f, -0.105f), (0.062f, -0.099f), (0.085f, -0.084f), (0.101f, -0.062f), (0.111f, -0.036f), (Crown, -0.008f));

    // Rows and columns crowd where the nose and the lips are.
    static readonly float[] Heights =
    [
        -0.122f, -0.119f, -0.111f, -0.1f, -0.09f, -0.082f, -0.076f, -0.071f, -0.066f, -0.058f, -0.05f, -0.045f, -0.038f, -0.029f, -0.017f,
        -0.005f, 0.007f, 0.018f, 0.03f, 0.046f, 0.062f, 0.085f, 0.101f, 0.111f, Crown,
    ];

    /// <summary>
    /// Degrees from the nose to the nape. Both 0 and 180 are needed for the half to reach the
    /// middle, where its mirror image joins it.
    /// </summary>
    static readonly float[] Bearings = [0, 3.5f, 8, 13, 20, 29, 40, 54, 72, 92, 114, 136, 158, 180];

    /// <summary>
    /// White leaves the colour to the texture, which is where the skins of man and woman differ.
    /// </summary>
    public static Finish Skin { get; } = new(new(Color.White, Gloss: 0.22f));

    /// <summary>The middle of the skull in the meshes.</summary>
    public static Vector3 Centre => Anatomy.AsModelled(Bone.Head) * Anatomy.SkullCentre;

    /// <summary>
    /// The skull has 25 rows of 14 points before mirroring and is fine enough as it is; only the
    /// ears are subdivided. Hair goes on after Mirror because it already runs all the way round.
    /// </summary>
    public static Cage Near(bool female) => Skull(female, Heights, Bearings).Mirror()
        .Append(Ear(female).Mirror().Subdivided())
        .Append(HairShape.Top(female, columns: 28, rows: 7));

    public static Cage Far(bool female) =>
        Skull(female, [-0.122f, -0.111f, -0.071f, -0.038f, 0, 0.046f, 0.095f, Crown], [0, 13, 45, 92, 136, 180]).Mirror()
            .Append(HairShape.Top(female, columns: 10, rows: 3));

    /// <summary>A point of the skull without its features, by its bearing from the nose toward the right ear.</summary>
    public static Vector3 Plain(bool female, float bearing, float height)
    {
        var round = Figure.Rounded(bearing, squareness: 0.86f);
        float front = Front.Evaluate(height), back = Back.Evaluate(height);
        // Her face tapers toward the chin: the factor is 0.96 down to -0.03, 0.89 at -0.07 and
        // 0.82 from -0.11 on.
        float narrowing = female ? Scalar.Blend(0.96f, 0.82f, Scalar.Fraction(-0.03f, -0.11f, height)) : 1;
        // Lifts her chin, from nothing at -0.08 to nearly 7 mm at the lowest point, where -0.122
        // becomes about -0.115.
        float shortening = female && height < -0.08f ? (height + 0.08f) * 0.16f : 0;
        // Bearing 0 gives the front, 180 the back and 90 the middle between them: 0.092, -0.101
        // and -0.0045 at eye level.
        float ahead = (front + back) / 2 + round.Y * (front - back) / 2;
        return new(round.X * HalfWidth.Evaluate(height) * narrowing, height - shortening, ahead);
    }

    /// <summary>
    /// On the texture a point lies as far from the left edge as it is from the middle of the face, measured round the head.
    /// </summary>
    public static Vector3 Laid(bool female, float bearing, float height)
    {
        // Adds up eight straight steps from the nose to the bearing. They follow the plain skull,
        // so the nose doesn't stretch the paint, and the height stays as asked, which is also how
        // Relief takes it.
        const int Steps = 8;
        float round = 0;
        for (int step = 0; step < Steps; step++)
            round += Vector3.Distance(Plain(female, bearing * step / Steps, height), Plain(female, bearing * (step + 1) / Steps, height));
        return new(0, height, round);
    }

    static Cage Skull(bool female, float[] heights, float[] bearings)
    {
        var cage = new Cage { Finish = Skin };
        int[][] rows = [.. heights.Select(height => bearings.Select(bearing => PointAt(bearing, height)).ToArray())];
        for (int row = 1; row < rows.Length; row++)
            cage.Strip(rows[row - 1], rows[row]);
        return cage;

        int PointAt(float bearing, float height)
        {
            var plain = Plain(female, bearing, height);
            // Relief knows only the distance from the middle and the height, so without this limit
            // the nape would get a nose as well.
            float relief = bearing < 90 ? Relief(female, plain.X, height) : 0;
            return cage.Add(Centre + plain + Vector3.Forward * relief, Weights.Of(Bone.Head), Laid(female, bearing, height));
        }
    }

    /// <summary>How far the face stands out from the plain skull: a sum of soft mounds and hollows.</summary>
    static float Relief(bool female, float x, float y)
    {
        // The tip stands out 23 mm. That falls to 37% over 26 mm upward but over only 9.5 mm
        // downward, for a long bridge and a sharp underside.
        float nose = Mound(0, -0.037f, 0.0115f, y > -0.037f ? 0.026f : 0.0095f, 0.023f)
            + Mound(0, 0.002f, 0.009f, 0.02f, 0.003f)
            + Mound(0.015f, -0.042f, 0.0065f, 0.008f, 0.008f);
        // A socket 9 mm deep, with the eyeball raised 5 mm inside it.
        float eye = Mound(0.03f, 0.002f, 0.02f, 0.014f, -0.009f) + Mound(0.034f, 0, 0.012f, 0.009f, 0.005f);
        float brow = Mound(0.03f, 0.022f, 0.03f, 0.009f, female ? 0.001f : 0.004f);
        float cheek = Mound(0.048f, -0.03f, 0.02f, 0.02f, 0.005f);
        float lips = Mound(0, -0.066f, 0.02f, 0.005f, 0.005f) + Mound(0, -0.0765f, 0.017f, 0.005f, 0.0065f);
        float chin = Mound(0, -0.104f, 0.02f, 0.011f, female ? 0.002f : 0.005f);
        return nose * (female ? 0.82f : 1) + eye + brow + cheek + lips + chin;

        // A bell curve: full depth in the middle, 37% at one width or height away and under 2% at
        // two. A negative depth makes a hollow.
        float Mound(float atX, float atY, float width, float height, float depth) =>
            depth * MathF.Exp(-new Vector2((x - atX) / width, (y - atY) / height).LengthSquared());
    }

    static Cage Ear(bool female)
    {
        var cage = new Cage { Finish = Skin, Region = BodyRegion.Ears };
        var frame = new Pose(Centre + new Vector3(female ? 0.072f : 0.075f, -0.014f, -0.008f), Rotations.Euler(-12, -20, -8));
        float size = female ? 0.88f : 1;
        // The first ring lies inside the skull, which hides its open end.
        int[] ring = cage.Extend(Outline(-0.008f, 0.7f), Outline(0.008f, 1.1f));
        ring = cage.Extend(ring, Outline(0.014f, 0.9f));
        // Set only now, so that the tint falls on the hollow of the ear, where the rings turn back
        // inward.
        cage.Finish = new(new(Color.Hex(0xE0C2B8), Gloss: 0.2f));
        cage.Close(cage.Extend(ring, Outline(0.005f, 0.55f)));
        return cage;

        // Reversed, the points turn about the direction of growth as those of fingers and toes do;
        // otherwise the faces would look inward.
        int[] Outline(float outward, float scale) => [.. Enumerable.Range(0, 6).Select(point =>
        {
            // Widens the upper part and narrows the lobe: the factor is 1.175 at 60° and 0.825 at
            // 120°.
            float up = Scalar.Cos(60 * point), forward = Scalar.Sin(60 * point) * (1 + 0.35f * up);
            var place = new Vector3(outward, up * 0.029f * scale * size, forward * 0.018f * scale * size);
            return cage.Add(frame * place, Weights.Of(Bone.Head), FacePaint.BareSpot);
        }).Reverse()];
    }
}
