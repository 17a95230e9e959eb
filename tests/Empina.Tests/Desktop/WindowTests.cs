using Empina.Engine.Storage;
using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Tests.Desktop;

/// <summary>The real executable in a real window, worked by keys and pointer. Each step waits for what the game prints.</summary>
public sealed class WindowTests : IDisposable
{
    const string InTheMenu = "na cena: MenuPrincipal", OnTheBike = "Dificuldade definida", NewRecord = "Novo recorde LOCAL alcançado: ";

    // Refuses at once. Real services could be too slow on a busy machine, and those on the usual port belong to someone's game.
    const string NoServices = "http://127.0.0.1:1";

    readonly VirtualScreen screen = new();
    readonly GameProcess game;

    public WindowTests() => game = new(
        $"--size {VirtualScreen.Width}x{VirtualScreen.Height} --services {NoServices}",
        ("DISPLAY", screen.Display), ("SDL_VIDEO_DRIVER", "x11"));

    public void Dispose()
    {
        game.Dispose();
        screen.Dispose();
    }

    [Fact(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(VirtualScreen.IsInstalled), SkipType = typeof(VirtualScreen))]
    public async Task A_newcomer_consents_rides_sets_a_record_quits_and_finds_it_kept()
    {
        var (accept, play, quit) = FindButtons();
        await game.WaitForLine("Empina aberto");
        screen.Click(accept);
        await game.WaitForLine(InTheMenu);
        screen.Click(play);
        await game.WaitForLine(OnTheBike);

        int record = await PullWheelie();
        screen.Tap("Escape");
        screen.Tap("Return");
        await QuitFromMenu(quit);

        // The menu comes without a click only if the answer about ads was kept.
        game.StartAgain();
        await QuitFromMenu(quit);
        using var reader = new Player(new() { Outside = outside => outside with { Data = new DiskFolder(game.DataFolder) } });
        Assert.Equal(record, reader.Preferences.GetInt(PreferenceKeys.WheelieRecord));
    }

    /// <summary>Where a game in this process, in a window of the same size, draws them.</summary>
    static (Vector2 Accept, Vector2 Play, Vector2 Quit) FindButtons()
    {
        using var twin = new Player();
        twin.Resize(VirtualScreen.Width, VirtualScreen.Height);
        var accept = PlaceOf("Aceitar");
        twin.Click("Aceitar");
        return (accept, PlaceOf("Jogar"), PlaceOf("SairDoJogo"));

        Vector2 PlaceOf(string control)
        {
            twin.RunUntil(() => twin.CanClick(control));
            return twin.FindControl(control).Require<Box>().WindowArea.Center;
        }
    }

    /// <summary>Pulls until the bike loops, which scores after any run-up of a second or more.</summary>
    async Task<int> PullWheelie()
    {
        // A tap holds later keys back for two frames, and a frame counts for 0.1 s at most: 1 to 12 s, at 120 frames a second or fewer.
        screen.Hold("w");
        screen.Tap("Home", times: 60);
        screen.Hold("space");
        string line = await game.WaitForLine(NewRecord);
        screen.Release("space");
        screen.Release("w");
        return int.Parse(line.Split(NewRecord)[1]);
    }

    async Task QuitFromMenu(Vector2 button)
    {
        await game.WaitForLine(InTheMenu);
        screen.Click(button);
        var (code, _, errors) = await game.End();
        Assert.DoesNotContain(errors.Split('\n'), line => line.StartsWith("Error") && !line.Contains("Unreachable"));
        Assert.Equal(0, code);
    }
}
