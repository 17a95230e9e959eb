/*
 * Draws a stick fixed to the parent and, on a joint of their own at the hub, six vanes. The caller
 * gets that joint back, so it can spin the vanes while the stick stands still.
 */
using Empina.Content.Vehicles.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Vehicles.TwoWheelers;

/// <summary>A paper pinwheel on a stick.</summary>
static class Pinwheel
{
    static readonly uint[] VaneColours = [0x1FA84A, 0xF5D312, 0x1746E8, 0xF2F2EE, 0xE8338C, 0xFF7A10];

    /// <summary>Returns the vanes.</summary>
    public static SceneObject Add(Workbench bench, SceneObject parent, Vector3 foot)
    {
        var hub = foot.Moved(y: 0.12f, z: 0.16f);
        bench.Piece(parent, "PinwheelStick", sketch => sketch.Pipe(0.004f, Finish.Print, foot, hub.Moved(z: -0.03f), hub.Moved(z: 0.015f)));
        var vanes = bench.Joint(parent, "Pinwheel", hub);
        bench.Draw(vanes, sketch => sketch.Detail(() =>
        {
            // Tip and curl lie on opposite sides of the hub's plane in z, which gives the flat
            // triangle its twist.
            Vector3 tip = new(0, 0.085f, -0.012f), curl = new(0.042f, 0.04f, 0.018f);
            for (int i = 0; i < VaneColours.Length; i++)
            {
                var paper = Finish.Lacquer(Color.Hex(VaneColours[i]));
                // Six colours put the vanes 60° apart. The triangle is added twice with its
                // corners in opposite order, so that it shows from front and back.
                using (sketch.At(hub, Rotations.Euler(0, 0, 360f * i / VaneColours.Length)))
                    sketch.Mesh.Triangle(Vector3.Zero, tip, curl, paper).Triangle(Vector3.Zero, curl, tip, paper);
            }
        }));
        return vanes;
    }
}
