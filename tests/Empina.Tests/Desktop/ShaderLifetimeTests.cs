using Empina.Desktop.Rendering;
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Vehicles;

namespace Empina.Tests.Desktop;

/// <summary>
/// With a software driver each shader holds a megabyte or more. Those that only the scenes before drew with are freed once the
/// present scene has been rehearsed, and none that it draws with. Alone, since one photographer draws in a process at a time.
/// </summary>
[Collection(nameof(Alone))]
public sealed class ShaderLifetimeTests : IDisposable
{
    // The town's scene is gone round in fewer pictures than these, a hundred of its things in each.
    const int MostPictures = 300, MorePictures = 10;

    readonly Photographer photographer = new();
    readonly Player player = new(PlayerSetup.Menu);

    public void Dispose()
    {
        player.Dispose();
        photographer.Dispose();
    }

    [Fact]
    public void The_garages_shaders_are_freed_in_the_ride_and_the_ride_compiles_none_again()
    {
        player.RunUntil(() => player.CanClick("Jogar"));
        player.Click("Garagem");
        player.Run(1);
        Photograph(MorePictures);

        player.Press(Key.Escape);
        player.RunUntil(() => player.CanClick("Jogar"));
        player.Click("Jogar");
        player.RunUntil(() => player.Scene.Number == SceneNumbers.World && Vehicle.Owner is not null, seconds: 300);
        player.RunUntil(() => !player.App.Ui.HidesTheWorld);
        Photograph(1);

        // The ride compiles what it draws with while it is being rehearsed, and only then are the garage's programs freed.
        int most = photographer.CountProgramsOnCard(), pictures = 1;
        while (photographer.CountProgramsOnCard() >= most && pictures++ < MostPictures)
        {
            Photograph(1);
            most = Math.Max(most, photographer.CountProgramsOnCard());
        }

        int rehearsed = photographer.CountProgramsOnCard();
        Photograph(MorePictures);

        Assert.True(rehearsed < most, $"The {most} programs were all kept through {pictures} pictures.");
        Assert.Equal(rehearsed, photographer.CountProgramsOnCard());
    }

    void Photograph(int pictures)
    {
        for (int picture = 0; picture < pictures; picture++)
        {
            player.Frame();
            photographer.Take(player.App);
        }
    }
}
