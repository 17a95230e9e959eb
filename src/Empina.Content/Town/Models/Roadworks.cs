using Empina.Content.Town.Plan;
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>Road surfaces, kerbs and pavements. What is seen and what is ridden on are the same triangles.</summary>
static class Roadworks
{
    /// <summary>The width of a kerb's sloping face, and of the ramp that it becomes at the way into a yard.</summary>
    const float KerbFace = 0.16f, DroppedKerbFace = 1.3f;

    /// <summary>Lamplight is kept in the vertices, so a road needs one every few metres across too.</summary>
    const float LaneWidth = 4.5f;

    public static void Carriageway(Site site, Stretch stretch, Section from, Section to)
    {
        var surface = stretch.IsCobbled ? Finishes.Cobbles : Finishes.Asphalt;
        int lanes = (int)MathF.Round(stretch.Street.Width / LaneWidth);
        for (int lane = 0; lane < lanes; lane++)
        {
            float left = stretch.Street.Width * (lane / (float)lanes - 0.5f), right = stretch.Street.Width * ((lane + 1f) / lanes - 0.5f);
            Lay(site.Fronts, surface, from.At(left), to.At(left), to.At(right), from.At(right));
            Lay(site.Ground, surface, from.At(left), to.At(left), to.At(right), from.At(right));
        }

        // From afar the road and its pavements are one face.
        var (leftFrom, leftTo) = (Kerb.RightOf(from.Reversed, stretch), Kerb.RightOf(to.Reversed, stretch));
        Lay(site.FarFronts, surface, leftFrom.Back, leftTo.Back, Kerb.RightOf(to, stretch).Back, Kerb.RightOf(from, stretch).Back);
        Pavement(site, Kerb.RightOf(from, stretch), Kerb.RightOf(to, stretch));
        Pavement(site, leftTo, leftFrom);
    }

    public static void Crossing(Site site, Junction junction)
    {
        var surface = junction.IsCobbled ? Finishes.Cobbles : Finishes.Asphalt;
        var corners = junction.Arms.Select(junction.CornerAfter).Reverse().ToList();
        foreach (var corner in corners)
        {
            for (int i = 1; i < corner.Length; i++)
                Pavement(site, corner[i - 1], corner[i]);
        }

        Kerb[] rim = [.. corners.SelectMany(corner => corner), corners[0][0]];
        for (int i = 1; i < rim.Length; i++)
        {
            Lay(site.Fronts, surface, junction.Centre, rim[i].Gutter, rim[i - 1].Gutter);
            Lay(site.Ground, surface, junction.Centre, rim[i].Gutter, rim[i - 1].Gutter);
            Lay(site.FarFronts, surface, junction.Centre, rim[i].Back, rim[i - 1].Back);
        }
    }

    /// <summary>A fan of ground whose picture is laid out by the map, so that it runs on from one piece to the next.</summary>
    static void Lay(MeshBuilder mesh, in Surface surface, params ReadOnlySpan<Vector3> corners)
    {
        int first = mesh.VertexCount;
        foreach (var corner in corners)
        {
            var worn = surface with { Color = surface.Color * (0.84f + 0.1f * Noise.At(corner, 9) + 0.06f * Noise.At(corner, 40)) };
            mesh.AddVertex(corner, Vector3.Up - Relief.SlopeAt(corner), new Vector2(corner.X, corner.Z) / surface.Tile, worn);
        }

        for (int i = 2; i < corners.Length; i++)
            mesh.AddTriangle(first, first + i - 1, first + i);
    }

    static void Pavement(Site site, Kerb from, Kerb to)
    {
        var slabs = from.Stretch.Quarter is Quarter.Centro or Quarter.Comercio ? Finishes.Mosaic : Finishes.Concrete;
        var kerbstone = Finishes.Plaster(from.IsCorner || to.IsCorner ? 0xE8C850u : 0xDCD8CC);
        foreach (var mesh in (ReadOnlySpan<MeshBuilder>)[site.Fronts, site.Ground])
        {
            mesh.Quad(from.Gutter, to.Gutter, Top(to), Top(from), IsDropped(from) || IsDropped(to) ? Finishes.Cement : kerbstone);
            mesh.Quad(Top(from), Top(to), to.Back, from.Back, slabs);
        }

        // Whole repeats along each piece, so that the pattern meets that of the next.
        float length = Vector3.Distance(from.Gutter, to.Gutter);
        float repeats = from.IsCorner || to.IsCorner ? 0.5f : MathF.Max(1, MathF.Round(length / slabs.Tile));
        var face = site.Fronts.Vertices[^4..];
        (face[0].Uv, face[1].Uv) = (Uv(from, Top(from), 0), Uv(to, Top(to), repeats));
        (face[2].Uv, face[3].Uv) = (Uv(to, to.Back, repeats), Uv(from, from.Back, 0));

        Vector2 Uv(Kerb kerb, Vector3 point, float along) => new(Vector3.Distance(kerb.Gutter, point) / slabs.Tile, along);
    }

    static bool IsDropped(Kerb kerb) => Yard.At(kerb.Back, margin: 1) is not null;

    static Vector3 Top(Kerb kerb) => kerb.In(IsDropped(kerb) ? DroppedKerbFace : KerbFace);
}
