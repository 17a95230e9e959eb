using Empina.Content.Screens;
using Empina.Desktop.Rendering;

namespace Empina.Tests.Desktop;

/// <summary>
/// The sun's shadow maps are the largest thing drawn into after the screen. Whoever turns shadows off gets their memory back, as
/// does a scene that is being built behind the loading screen. Alone, since the native heap is the whole process's.
/// </summary>
[Collection(nameof(Alone))]
public sealed class ShadowMemoryTests
{
    const int Pictures = 5;

    [Fact]
    public void Turning_the_shadows_off_in_a_ride_frees_the_maps_that_keep_the_static_shadows()
    {
        using var photographer = new Photographer();
        using var player = new Player(PlayerSetup.Ride.WithSettings("\"shadowQuality\":3")).Mounted();
        var graphics = player.App.Graphics;
        long side = 512 << (int)graphics.ShadowResolution, keptMaps = 2 * side * side * graphics.ShadowCascades;

        // Once each way first, so that the programs for either are compiled.
        Photograph();
        Choose("Sem");
        Choose("Alta");
        long withShadows = NativeHeap.Now.InUse;
        Choose("Sem");

        // Those shown are read by the surfaces, and the driver may keep them until it is given others to read.
        long freed = withShadows - NativeHeap.Now.InUse;
        Assert.True(freed > keptMaps * 3 / 4, $"Of {keptMaps >> 20} MiB of kept shadow maps, {freed >> 20} MiB were freed.");

        void Choose(string shadows)
        {
            player.Press(KeyMap.Settings);
            player.Click("AbaGráficos");
            player.Click($"Sombras/{shadows}");
            player.Click("Aplicar");
            player.Press(KeyMap.Settings);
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
