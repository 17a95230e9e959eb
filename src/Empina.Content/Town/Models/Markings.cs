/*
 * Lays road markings as thin quads just above the surface they mark. Paint handles one section of
 * a stretch at a time and chooses between crossing bars, avenue lines and a dashed centre line,
 * all placed by offset from the middle of the street. Line does the same for free paths on level
 * ground, and takes points such as those from Arc.
 */
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>The paint on the asphalt.</summary>
static class Markings
{
    /// <summary>
    /// Paint is lifted by this much, as quads in the plane of the road would flicker against it.
    /// </summary>
    const float Thickness = 0.015f;

    public static Surface WhitePaint => Finishes.Plaster(0xE4E2DA);

    public static Surface YellowPaint => Finishes.Plaster(0xE8B830);

    /// <summary>Between a section of a stretch and the next.</summary>
    public static void Paint(MeshBuilder mesh, Stretch stretch, int section)
    {
        // Section must lie between 0 and Count - 2, even on a cobbled stretch, because both ends
        // are read before the cobbles are checked.
        var (from, to) = (stretch.Sections[section], stretch.Sections[section + 1]);
        bool isAtJunction = section == 0 || section == stretch.Sections.Count - 2;
        float halfWidth = stretch.Street.Width / 2;
        if (stretch.IsCobbled)
            return;

        if (isAtJunction && stretch.Quarter is not Quarter.Morro)
        {
            // Bars go outwards in mirrored pairs and stop short of the kerb: a half width of 4
            // gives offsets 0.55, 1.65 and 2.75, so six bars.
            for (float offset = 0.55f; offset < halfWidth - 0.5f; offset += 1.1f)
                Pair(offset, width: 0.5f, start: 0.15f, end: 0.85f, WhitePaint);
        }
        else if (stretch.Street == StreetMap.Avenue)
        {
            Pair(offset: 0.16f, width: 0.14f, start: 0, end: 1, YellowPaint);
            Pair(halfWidth - 0.5f, width: 0.14f, start: 0, end: 1, WhitePaint);
            if (section % 2 == 0)
                Pair(halfWidth / 2, width: 0.15f, start: 0.1f, end: 0.9f, WhitePaint);
        }
        else if (section % 2 == 0)
        {
            // Only even sections get a dash, which leaves the odd ones as gaps. A lone Stripe is
            // used since Pair would lay two quads in one place at offset 0.
            Stripe(offset: 0, width: 0.14f, start: 0.1f, end: 0.9f, YellowPaint);
        }

        void Pair(float offset, float width, float start, float end, in Surface paint)
        {
            Stripe(offset, width, start, end, paint);
            Stripe(-offset, width, start, end, paint);
        }

        void Stripe(float offset, float width, float start, float end, in Surface paint) =>
            mesh.Quad(At(offset - width / 2, start), At(offset - width / 2, end), At(offset + width / 2, end),
                At(offset + width / 2, start), paint);

        Vector3 At(float offset, float along) => Vector3.Lerp(from.At(offset), to.At(offset), along) + Vector3.Up * Thickness;
    }

    /// <summary>A line through points on level ground.</summary>
    public static void Line(MeshBuilder mesh, IReadOnlyList<Vector3> points, float width, in Surface paint)
    {
        for (int i = 1; i < points.Count; i++)
        {
            var (from, to) = (points[i - 1] + Vector3.Up * Thickness, points[i] + Vector3.Up * Thickness);
            // This is level and square to the segment, so neighbouring points must differ in X or
            // Z for it to have a direction.
            var right = Vector3.Cross(Vector3.Up, to - from).Normalized() * width / 2;
            mesh.Quad(from - right, to - right, to + right, from + right, paint);
        }
    }

    /// <summary>
    /// 33 points make 32 steps, of 11.25 degrees for a full circle. The last point then falls on
    /// the first, so Line closes the ring.
    /// </summary>
    public static Vector3[] Arc(Vector3 centre, float radius, float from = 0, float sweep = 360) =>
        [.. Enumerable.Range(0, 33).Select(step => centre + Rotations.Euler(0, from + sweep * step / 32, 0) * Vector3.Forward * radius)];
}
