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
            site.Trim.BothSides(() => site.Trim.Block(new(0.7f, 0, -0.2f), new(0.78f, 0.4f, 0.3f), Iron));
            site.Trim.BothSides(() => site.Trim.Block(new(0.7f, 0.4f, 0.25f), new(0.78f, 0.85f, 0.3f), Iron));
            site.Obstruct(new(-0.9f, 0, -0.25f), new(0.9f, 0.8f, 0.3f));
        }

        public void TyreStack(Vector3 foot, int tyres, uint topColor = 0x232325)
        {
            const float Radius = 0.36f, Width = 0.24f;
            for (int tyre = 0; tyre < tyres; tyre++)
            {
                using (site.Trim.At(foot + Vector3.Up * tyre * Width))
                {
                    site.Trim.Lathe([new(Radius - 0.07f, 0), new(Radius, Width / 2), new(Radius - 0.07f, Width), new(0.2f, Width), new(0.2f, 0)],
                        sides: 8, tyre == tyres - 1 ? Paint(topColor) : Rubber);
                }
            }

            site.Obstruct(foot - new Vector3(0.3f, 0, 0.3f), foot + new Vector3(0.3f, tyres * Width, 0.3f));
        }

        /// <summary>A sign on two posts that reads from both sides.</summary>
        public void Billboard(Shop sign, Pose pose, float width, float clearance)
        {
            using var placed = site.At(pose);
            site.Shell.Slab(new(-width / 2 - 0.1f, clearance - 0.1f, -0.1f), new(width / 2 + 0.1f, clearance + width / 4 + 0.1f, 0.1f), Paint(White));
            for (int turn = 0; turn < 360; turn += 180)
            {
                using var face = site.At(Vector3.Zero, turn);
                site.Shell.Sign(sign, 0, clearance, width, proud: 0.17f);
                site.Post(new(width / 2 - 0.4f, 0, 0), clearance, radius: 0.1f, Steel);
            }
        }
    }
}
