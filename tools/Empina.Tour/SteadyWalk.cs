using Empina.Content.Town.Plan;
using Empina.Desktop.Rendering;
using Empina.Engine.Graphics;

namespace Empina.Tour;

/// <summary>
/// Shadows stay where they are while the camera moves, little changes with a level of detail, and a card shows the same town.
/// </summary>
sealed class SteadyWalk : Walk
{
    const float CameraHeight = 4, FieldOfView = 60, LeastShadow = 0.01f;

    static readonly (string Name, Vector3 From, Vector3 To)[] streets =
    [
        ("avenue", new(-20, 0, 0), new(100, 0, 0)),
        ("old-town", new(0, 0, 85), new(0, 0, 150)),
        ("gardens", new(-180, 0, 110), new(-205, 0, 255)),
    ];

    protected override void Play()
    {
        var stage = Start(PlayerSetup.Stage(GroundUnderSlats));
        GlideOverShadows(stage);
        PassUnderTheSun(stage);
        var player = Start(PlayerSetup.Ride).Mounted();
        foreach (var (name, from, to) in streets)
        {
            var plan = TownPlan.Shared;
            var rider = new RoadRider(player, plan.Roads.Route(plan.GroundAt(from), plan.GroundAt(to))!);
            rider.GoToStart();
            player.Run(2, () => rider.Steer(speed: 9));
            ExpectNoPopping(player, name);
            float changed = PictureAsOnACard(player, $"{name}-on-a-card").DifferenceFrom(Look(player), tolerance: 0.15f);
            Expect(changed is > 0 and < 0.03f, $"only edges differ on a card, not {changed:P1} of the picture");
        }
    }

    // Looking straight down and moving by whole pixels, the camera must see the very same picture, shifted. It goes far enough
    // for the shadow maps to follow it several times.
    void GlideOverShadows(Player player)
    {
        const int Steps = 8, PixelsAStep = 97;
        var camera = player.Find<Camera>().SceneObject;
        var before = Picture(player, "slats");
        float pixel = 2 * CameraHeight * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / before.Size.Height;
        Expect(ShareChanged(before, before, PixelsAStep) > 0.2f, "there are shadows to watch");
        for (int step = 0; step < Steps; step++)
        {
            camera.Position += Vector3.Right * PixelsAStep * pixel;
            var after = Look(player);
            float moved = ShareChanged(before, after, PixelsAStep);
            Expect(moved < 0.001f, $"shadows stay put, but {moved:P1} of the ground changed");
            before = after;
        }
    }

    // What moves is drawn over the shadows that are kept, which must come back whole wherever it has been.
    void PassUnderTheSun(Player player)
    {
        const float Height = CameraHeight + 0.5f;
        var (crate, sun) = (player.Find("Crate", includeInactive: true), player.Find("Sun").Forward);
        var below = player.Find<Camera>().SceneObject.Position with { Y = 0 };
        var before = Look(player);
        player.Do(() =>
        {
            crate.Position = below - sun * (Height / -sun.Y) + Vector3.Left * 3;
            crate.SetActive(true);
        });
        for (int step = 0; step < 4; step++)
        {
            Expect(Picture(player, $"crate-{step}").DifferenceFrom(before) > LeastShadow, "the crate's shadow shows");
            player.Do(() => crate.Position += Vector3.Right * 2);
        }

        player.Do(() => crate.SetActive(false));
        float left = Look(player).DifferenceFrom(before, tolerance: 0);
        Expect(left == 0, $"the crate leaves no shadow behind, but {left:P2} of the picture changed");
    }

    // Between these two biases lies all that changes its detail while the rider covers a fifth of the way to it: many frames' worth.
    void ExpectNoPopping(Player player, string street)
    {
        player.App.Graphics.LodBias = 0.85f;
        var coarser = Picture(player, $"{street}-coarser");
        player.App.Graphics.LodBias = 1.15f;
        float popped = Picture(player, $"{street}-finer").DifferenceFrom(coarser, tolerance: 0.1f);
        player.App.Graphics.LodBias = 1;
        Expect(popped < 0.01f, $"little pops, not {popped:P1} of the picture");
    }

    static float ShareChanged(Snapshot before, Snapshot after, int shift)
    {
        int changed = 0, width = before.Size.Width - shift;
        for (int y = 0; y < before.Size.Height; y++)
        {
            for (int x = 0; x < width; x++)
                changed += MathF.Abs(before[new(x + shift, y)].G - after[new(x, y)].G) > 0.03f ? 1 : 0;
        }

        return (float)changed / (width * before.Size.Height);
    }

    // The slats hang above the camera, which sees only their shadows.
    static void GroundUnderSlats(Scene scene)
    {
        var matt = new Surface(Color.White) { Gloss = 0 };
        var (ground, slats) = (new MeshBuilder(), new MeshBuilder());
        ground.Box(Vector3.Down / 2, new(60, 1, 60), matt);
        for (float x = -20; x < 20; x += 0.9f)
            slats.Box(new(x, 0, 0), new(0.35f, 0.05f, 40), matt);

        scene.Atmosphere.HasFog = false;
        scene.Add("Ground").Add(new MeshRenderer(ground.Build(), new()) { IsStatic = true, CastsShadow = false });
        scene.Add("Slats", Vector3.Up * (CameraHeight + 1), Rotations.Euler(0, 25, 0))
            .Add(new MeshRenderer(slats.Build(), new()) { IsStatic = true });
        var crate = scene.Add("Crate");
        crate.Add(new MeshRenderer(new MeshBuilder().Box(Vector3.Zero, new(1.5f, 0.3f, 1.5f), matt).Build(), new()));
        crate.SetActive(false);
        scene.Add("Sun", rotation: Rotations.Euler(55, 70, 0)).Add(new Light(LightKind.Directional));
        scene.Add("Camera", Vector3.Up * CameraHeight, Rotations.Euler(90, 0, 0)).Add(new Camera { FieldOfView = FieldOfView });
    }
}
