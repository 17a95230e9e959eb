/*
 * Builds roofs on top of a box of walls, of which min is the front left bottom corner and max the
 * back right top one. HipRoof and SaddleRoof first call Eaves, which models the overhanging rim
 * and returns its four upper corners, and then raise their slopes from those. LeanTo works from
 * the walls' own corners instead. The slopes go into Shell to be seen from afar, while rims and
 * tanks go into Fronts.
 */
using Empina.Engine.Graphics;

namespace Empina.Content.Town.Models;

/// <summary>Roofs over walls that run from <c>min</c> to <c>max</c>.</summary>
static class Roofs
{
    /// <summary>
    /// Pitch is the rise for each unit of level run, so 0.42 is a slope of about 23 degrees.
    /// </summary>
    const float Pitch = 0.42f, EaveThickness = 0.14f;

    extension(Site site)
    {
        /// <summary>Slopes to all four sides.</summary>
        public void HipRoof(Vector3 min, Vector3 max, float overhang, in Surface tiles, float pitch = Pitch)
        {
            var (frontLeft, frontRight, backRight, backLeft) = site.Eaves(min, max, new(overhang, 0, overhang), tiles);
            // Half the shorter side, so that opposite slopes meet in the middle. Eaves of 10 by 6
            // give a run of 3, a rise of 1.26 and a ridge 4 long; square eaves give a point.
            float run = MathF.Min(frontRight.X - frontLeft.X, backLeft.Z - frontLeft.Z) / 2;
            Vector3 Top(Vector3 corner, int right, int back) => corner + new Vector3(right, pitch, back) * run;
            Slope(site.Shell, frontLeft, Top(frontLeft, 1, 1), Top(frontRight, -1, 1), frontRight, tiles);
            Slope(site.Shell, frontRight, Top(frontRight, -1, 1), Top(backRight, -1, -1), backRight, tiles);
            Slope(site.Shell, backRight, Top(backRight, -1, -1), Top(backLeft, 1, -1), backLeft, tiles);
            Slope(site.Shell, backLeft, Top(backLeft, 1, -1), Top(frontLeft, 1, 1), frontLeft, tiles);
        }

        /// <summary>Slopes to the front and the back, between two gables.</summary>
        public void SaddleRoof(Vector3 min, Vector3 max, float overhang, in Surface tiles, in Surface gables)
        {
            // The sides stand out by a mere 0.03, because the gables rise straight from the ends
            // of the eaves.
            var (frontLeft, frontRight, backRight, backLeft) = site.Eaves(min, max, new(0.03f, 0, overhang), tiles);
            // Leads from a front corner to the ridge, half the depth back. The ridge therefore
            // runs along x, even where the building is deeper than wide.
            var rise = new Vector3(0, Pitch, 1) * (backLeft.Z - frontLeft.Z) / 2;
            site.Shell.Quad(frontLeft, frontLeft + rise, frontRight + rise, frontRight, tiles)
                .Quad(backRight, frontRight + rise, frontLeft + rise, backLeft, tiles)
                .Triangle(backLeft, frontLeft + rise, frontLeft, gables)
                .Triangle(frontRight, frontRight + rise, backRight, gables);
        }

        /// <summary>One sheet that rises to the back.</summary>
        public void LeanTo(Vector3 min, Vector3 max, in Surface sheet, in Surface sides)
        {
            const float Rise = 0.7f, Overhang = 0.4f;
            Vector3 frontLeft = min with { Y = max.Y }, frontRight = max with { Z = min.Z }, backLeft = max with { X = min.X };
            Vector3 up = Vector3.Up * Rise;
            Vector3 left = new(-0.15f, 0.04f, 0), right = new(0.15f, 0.04f, 0), jut = Vector3.Back * Overhang;
            // The sheet lies 0.04 above the walls and 0.15 beyond them at each side, and jut moves
            // only its lower edge. It is a Cloth because its underside can be seen.
            site.Shell.Cloth(frontLeft + left + jut, backLeft + left + up, max + right + up, frontRight + right + jut, sheet);
            // These close the gap between the wall tops and the sheet at both sides and the back.
            // The front needs nothing, as the rise starts from zero there.
            site.Shell.Triangle(backLeft, backLeft + up, frontLeft, sides).Triangle(frontRight, max + up, max, sides)
                .Quad(max, max + up, backLeft + up, backLeft, sides);
        }

        /// <summary>The blue tank that stands on every flat roof.</summary>
        public void WaterTank(Vector3 foot)
        {
            // The site's own frame stays as it is, so asking for Fronts again returns the same
            // builder, still moved to the foot.
            using (site.Fronts.At(foot))
                site.Fronts.Lathe([new(0.6f, 0), new(0.8f, 0.95f), new(0, 1.25f)], sides: 7,
                    Finishes.Paint(0x2070C8) with { Gloss = 0.4f });
        }

        (Vector3, Vector3, Vector3, Vector3) Eaves(Vector3 min, Vector3 max, Vector3 overhang, in Surface tiles)
        {
            // Callers pass no overhang in Y, so the rim's top is level with the walls and its
            // depth of 0.14 hangs below.
            Vector3 near = (min - overhang) with { Y = max.Y - EaveThickness }, far = max + overhang;
            site.Fronts.Soffit(near, far, Finishes.Planks(0xC8B8A0));
            site.Fronts.Walls(near, far, tiles);
            return (near with { Y = far.Y }, far with { Z = near.Z }, far, far with { X = near.X });
        }
    }

    static void Slope(MeshBuilder mesh, Vector3 bottomLeft, Vector3 topLeft, Vector3 topRight, Vector3 bottomRight, in Surface tiles)
    {
        // At the short ends of a hip roof both upper corners coincide, and a quad would contain a
        // triangle without area.
        if (Vector3.DistanceSquared(topLeft, topRight) < 0.001f)
            mesh.Triangle(bottomLeft, topLeft, bottomRight, tiles);
        else
            mesh.Quad(bottomLeft, topLeft, topRight, bottomRight, tiles);
    }
}
