/*
 * Turns a town plan into a flat list of pieces, each a position with an action that models it
 * later on a site. Of gathers them from the land, landmarks, streets, lots, gaps and trees, with
 * helpers for the sources that need grouping or pairing. The position decides which square a piece
 * is filed under and, in TownModel, the seed of its random generator. The actions run there on
 * several threads, so they should only read the plan.
 */
using Empina.Content.Town.Buildings;
using Empina.Content.Town.Landmarks;
using Empina.Content.Town.Plan;

namespace Empina.Content.Town.Models;

/// <summary>Lists everything in the plan that has to be modelled.</summary>
static class TownPieces
{
    /// <summary>
    /// The queries run at once, but the modelling actions wait until Piece.Model is called. Forest
    /// trees are marked wide and so are filed by the same kind of square as the land.
    /// </summary>
    public static IEnumerable<Piece> Of(TownPlan plan) =>
    [
        .. Land(plan.Terrain),
        .. LandmarkPieces.Of(plan.Terrain),
        .. plan.Streets.Stretches.SelectMany(Road),
        .. plan.Streets.Junctions.Select(junction => new Piece(junction.Centre, (site, _) => Roadworks.Crossing(site, junction))),
        .. plan.Streets.Stretches.GroupBy(stretch => stretch.Street).SelectMany(Lighting),
        .. plan.Streets.Stretches.Where(IsFestive).SelectMany(Bunting),
        .. plan.Lots.Select(lot => new Piece(lot.Front.Position, (site, random) => Building.Raise(site, lot, random))),
        .. plan.Gaps.Select(gap => new Piece(gap.Left, (site, random) => YardWall.Raise(site, gap.Left, gap.Right, gap.Quarter, random))),
        .. plan.Trees.Select(tree => new Piece(tree.Foot, (site, random) => site.Plant(tree, random), tree.Kind == TreeKind.Forest)),
    ];

    /// <summary>
    /// Triangles are grouped by the wide square of their corner A. The piece stands at the first
    /// triangle's A, so it falls back into that same square when TownModel groups the pieces.
    /// </summary>
    static IEnumerable<Piece> Land(Terrain terrain) =>
        terrain.Triangles.GroupBy(triangle => Cell.KeyOf(terrain.Points[triangle.A], isWide: true))
            .Select(tract => new Piece(terrain.Points[tract.First().A], (site, _) => Landscape.Cover(site, terrain, tract), IsWide: true));

    /// <summary>
    /// Each piece covers the road from one section to the next, so five sections make four pieces.
    /// </summary>
    static IEnumerable<Piece> Road(Stretch stretch) =>
        Enumerable.Range(0, stretch.Sections.Count - 1).Select(section => new Piece(stretch.Sections[section].Centre, (site, _) =>
        {
            Roadworks.Carriageway(site, stretch, stretch.Sections[section], stretch.Sections[section + 1]);
            Markings.Paint(site.Fronts, stretch, section);
        }));

    /// <summary>
    /// Works on a whole street rather than a stretch, so that wires also cross from one stretch to
    /// the next.
    /// </summary>
    static IEnumerable<Piece> Lighting(IGrouping<Street, Stretch> street)
    {
        Pose[] posts = [.. street.SelectMany(Posts.On)];
        // The avenue's lamps stand alone, with no wires between them.
        if (street.Key == StreetMap.Avenue)
            return posts.Select(post => new Piece(post.Position, (site, random) => StreetLighting.AvenueLamp(site, post, random)));

        return posts.Select((post, i) => new Piece(post.Position, (site, random) =>
        {
            StreetLighting.Pole(site, post, random);
            // Each pole strings the wires back to the one before it, and the first has none: four
            // poles carry three spans.
            if (i > 0)
                StreetLighting.Wires(site, posts[i - 1], post, random);
        }));
    }

    /// <summary>
    /// Matches exact names, so a street renamed in the plan loses its bunting without any error.
    /// </summary>
    static bool IsFestive(Stretch stretch) => stretch.Street.Name
        is "Rua Direita" or "Rua do Ouro" or "Rua das Flores" or "Travessa do Samba" or "Travessa da Pipa" or "Rua da Feira";

    // From the top of each pole to two masts across the street, in a zigzag.
    static IEnumerable<Piece> Bunting(Stretch stretch)
    {
        const float Height = 5.6f;
        Pose[] posts = [.. Posts.On(stretch)];
        // Pairs each post with the next; a stretch with fewer than two posts gets nothing.
        return posts.Zip(posts.Skip(1), (from, to) => new Piece(from.Position, (site, random) =>
        {
            var between = (from.Position + to.Position) / 2;
            var facing = stretch.Sections.MinBy(section => Vector3.Distance(section.Centre, between));
            // Reversing the section nearest the midpoint makes its right side the street's left,
            // opposite the poles. The mast stands 0.25 m short of the pavement's width: 1.75 m in
            // from the gutter if the pavement is 2 m.
            var mast = Kerb.RightOf(facing.Reversed, stretch).In(stretch.Street.Pavement - 0.25f);
            site.Post(mast, Height + 0.2f, radius: 0.05f, Finishes.Paint(0xB89C60), sides: 4);
            StreetLighting.Bunting(site, from.Position + Vector3.Up * Height, mast + Vector3.Up * Height, random);
            StreetLighting.Bunting(site, to.Position + Vector3.Up * Height, mast + Vector3.Up * Height, random);
        }));
    }
}
