using Empina.Desktop.Rendering;
using Empina.Engine.Graphics;

namespace Empina.Tests.Desktop;

/// <summary>
/// The sun's shadow maps are the largest thing drawn into after the screen. Whoever turns shadows off gets their memory back, as
/// does a scene that is being built behind the loading screen. Alone, since the native heap is the whole process's; on a stage, whose
/// few programs are compiled again at once when the settings change.
/// </summary>
[Collection(nameof(Alone))]
public sealed class ShadowMemoryTests
{
    const int Pictures = 3;

    [Fact]
    public void Turning_the_shadows_off_frees_the_maps_but_for_the_set_that_the_driver_read_last()
    {
        using var photographer = new Photographer();
        using var player = Player.In(Stage);
        var graphics = player.App.Graphics;
        player.Do(() => (graphics.ShadowResolution, graphics.ShadowCascades) = (ShadowResolution.High, GraphicsSettings.MostCascades));
        // Two sets: the maps that keep the static shadows, and those shown, with one more for the distance.
        long side = 512 << (int)graphics.ShadowResolution, keptMaps = 2 * side * side * graphics.ShadowCascades;

        // Once each way first, so that the programs for either are compiled.
        Photograph();
        Choose(ShadowKind.None);
        Choose(ShadowKind.Soft);
        long withShadows = NativeHeap.Now.InUse;
        Choose(ShadowKind.None);

        // The software driver may hold on to the set that it read from last, until it is given another to read.
        long freed = withShadows - NativeHeap.Now.InUse;
        Assert.True(freed > keptMaps * 3 / 4, $"{freed >> 20} MiB were freed, where the smaller set of maps is {keptMaps >> 20}.");

        void Choose(ShadowKind shadows)
        {
            player.Do(() => graphics.Shadows = shadows);
            Photograph();
        }

        void Photograph()
        {
            for (int picture = 0; picture < Pictures; picture++)
            {
                player.Frame();
                photographer.Take(player.App);
            }
        }
    }

    // Posts on open ground in the sun, seen from above.
    static void Stage(Scene scene)
    {
        var matt = new Surface(Color.White) { Gloss = 0 };
        var (ground, posts) = (new MeshBuilder(), new MeshBuilder());
        ground.Box(Vector3.Down / 2, new(80, 1, 80), matt);
        for (float z = 0; z < 40; z += 2.5f)
            posts.Box(new(z % 5 == 0 ? -5 : 5, 1.5f, z), new(0.3f, 3, 0.3f), matt);

        scene.Add("Ground").Add(new MeshRenderer(ground.Build(), new()) { IsStatic = true, CastsShadow = false });
        scene.Add("Posts").Add(new MeshRenderer(posts.Build(), new()) { IsStatic = true });
        scene.Add("Sun", rotation: Rotations.Euler(40, 60, 0)).Add(new Light(LightKind.Directional));
        scene.Add("Camera", new(0, 6, -4), Rotations.Euler(30, 0, 0)).Add(new Camera());
    }
}
