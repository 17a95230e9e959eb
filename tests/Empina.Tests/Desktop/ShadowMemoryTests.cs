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
        using var player = Player.In(MovingShadowTests.Stage);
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
}
