using Empina.Content.Scenes;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Graphics;
using Empina.Engine.Physics;
using Empina.Game.Common;

namespace Empina.Driver.Setups;

/// <summary>The real ride, with its session, cameras, HUD and catalogue, on a bare plain that opens much faster than the town.</summary>
public static class TestGrounds
{
    const float Width = 4000, LineSpacing = 20;

    static readonly Lazy<Mesh> Paving = new(Pave);

    extension(PlayerSetup)
    {
        /// <summary>The ground's top is at height 0, and the ride begins at the origin, facing forward.</summary>
        public static PlayerSetup TestGround => PlayerSetup.TestGroundWith(_ => { });

        /// <param name="build">Adds to the scene, in which the ground is named "Ground".</param>
        public static PlayerSetup TestGroundWith(Action<Scene> build) => PlayerSetup.RideOn(Build + build, [.. VehicleCatalogue.Templates]);

        /// <summary>The real menu, which leads to the test ground instead of the town.</summary>
        public static PlayerSetup MenuBeforeTestGround => PlayerSetup.Menu with
        {
            Scenes = [.. GameScenes.All.Take(SceneNumbers.World), PlayerSetup.TestGround.Scenes[SceneNumbers.World]],
        };
    }

    static void Build(Scene scene)
    {
        scene.Add("Sun", rotation: Rotations.Euler(42, 50, 0)).Add(new Light(LightKind.Directional));
        scene.Add("Spawner", Vector3.Up * 0.35f).Tag = Tags.Spawner;
        scene.Add(new SceneObject("Ground") { Tag = Tags.Ground })
            .With(new BoxCollider { Size = new(Width, 2, Width), Centre = Vector3.Down }, new MeshRenderer(Paving.Value, new()));
    }

    /// <summary>Tarmac with a grid of lines, by which a picture shows where the bike is going.</summary>
    static Mesh Pave()
    {
        var paving = new MeshBuilder().Box(Vector3.Down, new(Width, 2, Width), Color.Hex(0x55575C));
        for (float offset = LineSpacing / 2 - Width / 8; offset < Width / 8; offset += LineSpacing)
        {
            paving.Box(new(offset, 0, 0), new(0.2f, 0.02f, Width / 4), Color.White);
            paving.Box(new(0, 0, offset), new(Width / 4, 0.02f, 0.2f), Color.White);
        }

        return paving.Build();
    }
}
