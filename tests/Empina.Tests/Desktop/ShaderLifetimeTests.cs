using Empina.Desktop.Rendering;
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Vehicles;

namespace Empina.Tests.Desktop;

/// <summary>
/// With a software driver each shader holds a megabyte or more. Those that only the scenes before drew or painted with, the
/// interface's among them, are freed once the present scene has been rehearsed, and none that it draws with. Alone, since one
/// photographer draws in a process at a time.
/// </summary>
[Collection(nameof(Alone))]
public sealed class ShaderLifetimeTests
{
    // The town's scene is gone round in fewer pictures than these, a hundred of its things in each.
    const int MostPictures = 300, MorePictures = 10;

    [Fact]
    public void A_ride_after_the_garage_keeps_the_programs_of_a_ride_straight_from_the_menu_and_compiles_none_again()
    {
        var (straight, _) = ProgramsKeptByARide(throughTheGarage: false);
        var (throughTheGarage, compiledAgain) = ProgramsKeptByARide(throughTheGarage: true);

        Assert.Equal(0, compiledAgain);
        Assert.Equal(straight, throughTheGarage);
    }

    /// <summary>How many programs the ride holds once it has been rehearsed, and how many more it has compiled a while after.</summary>
    static (int Kept, int CompiledAgain) ProgramsKeptByARide(bool throughTheGarage)
    {
        using var photographer = new Photographer();
        using var player = new Player(PlayerSetup.Menu);
        player.RunUntil(() => player.CanClick("Jogar"));
        if (throughTheGarage)
        {
            player.Click("Garagem");
            player.Run(1);
            Photograph(MorePictures);
            player.Press(Key.Escape);
            player.RunUntil(() => player.CanClick("Jogar"));
        }

        Photograph(1);
        player.Click("Jogar");
        player.RunUntil(() => player.Scene.Number == SceneNumbers.World && Vehicle.Owner is not null, seconds: 300);
        player.RunUntil(() => !player.App.Ui.HidesTheWorld);
        Photograph(1);

        // The ride compiles what it draws with while it is being rehearsed, and only then are the programs of the scenes before freed.
        int most = photographer.CountProgramsOnCard(), pictures = 1;
        while (photographer.CountProgramsOnCard() >= most && pictures++ < MostPictures)
        {
            Photograph(1);
            most = Math.Max(most, photographer.CountProgramsOnCard());
        }

        int kept = photographer.CountProgramsOnCard();
        Assert.True(kept < most, $"The {most} programs were all kept through {pictures} pictures.");
        Photograph(MorePictures);
        return (kept, photographer.CountProgramsOnCard() - kept);

        void Photograph(int count)
        {
            for (int picture = 0; picture < count; picture++)
            {
                player.Frame();
                photographer.Take(player.App);
            }
        }
    }
}
