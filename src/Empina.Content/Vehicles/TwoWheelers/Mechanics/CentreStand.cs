using Empina.Content.Vehicles.Modelling;
using static Empina.Content.Vehicles.Modelling.Finish;

namespace Empina.Content.Vehicles.TwoWheelers.Mechanics;

/// <summary>Two splayed legs below the swing arm's pivot, seen only while the bike is parked on them.</summary>
static class CentreStand
{
    public static SceneObject Add(Workbench bench, TwoWheelerDesign design)
    {
        // One level down, since the root's own children are all switched on for the other players.
        var stand = bench.Piece(bench.Root.AddChild("Parking"), "Stand", sketch => Draw(sketch, design));
        stand.SetActive(false);
        return stand;
    }

    static void Draw(Sketch sketch, TwoWheelerDesign design)
    {
        var (hingeOffset, radius) = design.IsBicycle ? (0.03f, 0.009f) : (0.1f, 0.015f);
        var hinge = design.SwingArmPivot.Moved(hingeOffset, z: -0.1f);
        var foot = new Vector3(0.22f, 0.008f, hinge.Z + 0.09f);
        sketch.Spindle(radius, Steel, Vector3.Lerp(hinge, foot, 0.6f));
        sketch.BothSides(() =>
        {
            sketch.Rod(radius, Steel, hinge, foot);
            sketch.Block(Steel, foot, new(0.05f, 0.016f, 0.07f));
        });
    }
}
