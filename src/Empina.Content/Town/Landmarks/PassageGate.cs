using Empina.Content.Textures;
using Empina.Content.Town.Models;
using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;
using static Empina.Content.Town.Models.Finishes;

namespace Empina.Content.Town.Landmarks;

/// <summary>Two rings side by side in their yard, one for the way to the other copy of the town and one for the way back.</summary>
public static class PassageGate
{
    internal const float Radius = 4.6f, CentreHeight = 2.6f;

    /// <summary>On the ground in the middle of each ring, facing through it, in the space of the town.</summary>
    public static Pose Out => new(Yard.Passage.Centre + Vector3.Forward * 5, heading: 90);

    public static Pose Back => new(Yard.Passage.Centre + Vector3.Back * 9, heading: -90);

    internal static void Model(Site site)
    {
        Ring(site, Out, Notices.PassageOut);
        Ring(site, Back, Notices.PassageBack);
    }

    static void Ring(Site site, Pose pose, Shop sign)
    {
        const float Girth = 0.45f;
        using var placed = site.At(pose);
        var paint = Paint(Brushes.Mix(sign.Board, 0xFFFFFF, 0.15f)) with { Glow = 1, Gloss = 0.6f };
        var hoop = Enumerable.Range(-9, 19).Select(step => Rotations.Euler(0, 0, step * 15) * Vector3.Up * Radius);
        site.Shell.Tube([.. hoop.Select(point => point + Vector3.Up * CentreHeight)], Girth, paint);
        site.Billboard(sign, Pose.Identity, width: 2 * Radius + 1.9f, clearance: CentreHeight + Radius + Girth);
        for (int side = -1; side <= 1; side += 2)
        {
            site.Obstacles.Rod(new(side * (Radius - 0.8f), 0, 0), new(side * Radius, CentreHeight, 0), Girth, paint);
            Markings.Line(site.Fronts, [new(side * 3.3f, 0, -42), new(side * 3.3f, 0, 42)], width: 0.2f, Markings.WhitePaint);
        }

        for (float z = -38; z < 0; z += 7)
            Markings.Line(site.Fronts, [new(-2, 0, z), new(0, 0, z + 2.4f), new(2, 0, z)], width: 0.7f, paint with { Gloss = 0 });
        site.Light(new(0, 7, -9), reach: 22);
        site.Light(new(0, 7, 9), reach: 22);
    }
}
