using Empina.Engine.Storage;
using Empina.Engine.Ui;

namespace Empina.Tests.Desktop;

public class WindowTests
{
    [Fact(Skip = "Needs Xvfb and xdotool.", SkipUnless = nameof(VirtualScreen.IsInstalled), SkipType = typeof(VirtualScreen))]
    public async Task A_click_in_the_real_window_is_remembered_at_the_next_start()
    {
        using var twin = new Player();
        twin.RunUntil(() => twin.CanClick("Aceitar"));
        var accept = twin.FindControl("Aceitar").Require<Box>().WindowArea.Center;

        using var screen = new VirtualScreen();
        using var game = new GameProcess(environment: [("DISPLAY", screen.Display), ("SDL_VIDEO_DRIVER", "x11")]);
        await game.WaitForLine("Empina aberto");
        screen.Click(accept);
        await game.WaitForFile("preferences.json");
        await game.Signal("TERM");
        Assert.Equal(0, (await game.End()).Code);

        using var next = new Player(new() { Outside = outside => outside with { Data = new DiskFolder(game.DataFolder) } });
        Assert.False(next.CanClick("Aceitar"));
    }
}
