using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.Modelling;

/// <summary>Small things that two-wheelers and cars have alike.</summary>
static class Fittings
{
    extension(Workbench bench)
    {
        /// <summary>A needle that rests on the dial's zero, at eight o'clock, and turns about its own z.</summary>
        public SceneObject Needle(SceneObject parent, string dialName, Pose dial, float length)
        {
            var needle = bench.Joint(parent, dialName, dial.Position, dial.Rotation * Rotations.Euler(0, 0, 120)).AddChild("Needle");
            bench.Draw(needle, sketch => sketch.Detail(() =>
            {
                using var face = sketch.Mesh.At(dial * new Pose(Vector3.Back * 0.004f, Rotations.Euler(0, 0, 120)));
                sketch.Mesh.Triangle(new(-length / 16, -length / 5, 0),
                    new(0, length, 0), new(length / 16, -length / 5, 0), Color.Hex(0xFF3A14));
                sketch.Cap(Finish.Graphite, Vector3.Zero, Vector3.Back, radius: length / 7, height: 0.003f);
            }));
            return needle;
        }

        /// <summary>A row of small lamps that face backward.</summary>
        public void Chaser(Vector3 middle, int count, float spacing)
        {
            for (int i = 0; i < count; i++)
            {
                var place = middle.Moved(x: (i - (count - 1) / 2f) * spacing);
                bench.Lamps.Chaser.Add(bench.Lamp(bench.Root, $"Chaser{i + 1}", place, Vector3.Back, sketch =>
                    sketch.Mesh.Box(place, new(spacing * 0.8f, 0.03f, 0.012f), Finish.AmberLens)));
            }
        }
    }
}
