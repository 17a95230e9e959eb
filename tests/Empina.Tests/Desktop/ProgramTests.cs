namespace Empina.Tests.Desktop;

public class ProgramTests
{
    const string NeedsLinux = "Screens, drivers and signals are set up here the Linux way.";

    public static bool IsLinux => OperatingSystem.IsLinux();

    [Theory]
    [InlineData("--help", 0)]
    [InlineData("--fullscreen", 1)]
    [InlineData("--size", 1)]
    [InlineData("--size 1280", 1)]
    [InlineData("--size 0x720", 1)]
    public async Task Help_and_wrong_options_print_the_usage(string arguments, int expectedCode)
    {
        using var game = new GameProcess(arguments);
        var (code, output, errors) = await game.End();
        Assert.Equal(expectedCode, code);
        Assert.Contains("--size <WxH>", output);
        Assert.Equal(expectedCode != 0, errors.Length > 0);
    }

    [Fact(Skip = NeedsLinux, SkipUnless = nameof(IsLinux))]
    public Task Without_a_screen_it_says_so_in_one_sentence() => ExpectRefusal("precisa de uma tela");

    [Fact(Skip = NeedsLinux, SkipUnless = nameof(IsLinux))]
    public Task With_an_old_OpenGL_it_says_so_in_one_sentence() =>
        ExpectRefusal("precisa de OpenGL 3.3", GameProcess.Offscreen, ("LIBGL_ALWAYS_SOFTWARE", "1"), ("MESA_GL_VERSION_OVERRIDE", "2.1"));

    [Theory(Skip = NeedsLinux, SkipUnless = nameof(IsLinux))]
    [InlineData("INT")]
    [InlineData("TERM")]
    public async Task A_signal_ends_the_game_cleanly(string signal)
    {
        using var game = new GameProcess("--size 640x360", GameProcess.Offscreen);
        Assert.Contains("640x360", await game.WaitForLine("Empina aberto"));
        await game.Signal(signal);
        var (code, _, errors) = await game.End();
        Assert.DoesNotContain("Error", errors);
        Assert.Equal(0, code);
    }

    static async Task ExpectRefusal(string reason, params (string, string)[] environment)
    {
        using var game = new GameProcess(environment: environment);
        var (code, _, errors) = await game.End();
        Assert.Equal(1, code);
        Assert.Contains(reason, Assert.Single(errors.Trim().Split('\n')));
    }
}
