/*
 * Declares the command line's options, with their defaults and parsers, and turns a valid parse
 * into one Options record for the caller's play function. A custom parser reports bad input with
 * AddError and still returns a value; as an error keeps the command's action from running, that
 * value never reaches play. What play returns becomes the exit code.
 */
using System.CommandLine;
using System.CommandLine.Parsing;

namespace Empina.Desktop;

/// <summary>What the command line asks for.</summary>
sealed record Options(string DataFolder, PixelSize Size, Uri? Services, bool ShowsLog)
{
    const int SmallestSide = 240, LargestSide = 8192;

    /// <summary>A command that prints help, or usage for a wrong option, or else hands the options to <paramref name="play"/>.</summary>
    public static RootCommand Command(Func<Options, int> play)
    {
        var dataFolder = new Option<string>("--data-dir")
        {
            Description = "Pasta onde o progresso e as preferências são guardados",
            HelpName = "DIR",
            DefaultValueFactory = _ => UsualDataFolder(),
            CustomParser = ParseFolder,
        };
        var size = new Option<PixelSize>("--size")
        {
            Description = "Tamanho inicial da janela",
            HelpName = "WxH",
            DefaultValueFactory = _ => new(1280, 720),
            CustomParser = ParseSize,
        };
        // With no default, an absent option gives null, on which DesktopServices falls back to a
        // port of this machine.
        var services = new Option<Uri?>("--services")
        {
            Description = "Endereço dos serviços online. Sem ele, o jogo usa os desta máquina",
            HelpName = "URL",
            CustomParser = ParseAddress,
        };

        var logOverlay = new Option<bool>("--log-overlay") { Description = "Mostra o registro e o desempenho por cima do jogo" };

        var command = new RootCommand("Empina: o jogo do grau.") { dataFolder, size, services, logOverlay };
        command.SetAction(given =>
            play(new(given.GetRequiredValue(dataFolder), given.GetValue(size), given.GetValue(services), given.GetValue(logOverlay))));
        return command;
    }

    /// <summary>
    /// DoNotVerify gives the path even when the folder does not exist yet; without it the result
    /// could be empty, leaving a relative Empina folder.
    /// </summary>
    static string UsualDataFolder() => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify), "Empina");

    static string ParseFolder(ArgumentResult given)
    {
        string folder = given.Tokens[0].Value;
        if (string.IsNullOrWhiteSpace(folder))
            given.AddError("--data-dir pede o caminho de uma pasta.");
        return folder;
    }

    static Uri? ParseAddress(ArgumentResult given)
    {
        // Relative text fails TryCreate, and the scheme test then turns away absolute addresses
        // such as file: or ftp:.
        if (Uri.TryCreate(given.Tokens[0].Value, UriKind.Absolute, out var address) && address.Scheme is "http" or "https")
            return address;

        given.AddError("--services pede um endereço http ou https, como em https://exemplo.com:27016.");
        return null;
    }

    static PixelSize ParseSize(ArgumentResult given)
    {
        // Exactly two parts must each pass Side: 1280x720 does, while 1280, 1280x720x2 and 100x720
        // (100 is under SmallestSide) fall through to the error.
        if (given.Tokens[0].Value.Split('x', 'X') is [var across, var up] && Side(across) is { } width && Side(up) is { } height)
            return new(width, height);

        given.AddError($"--size pede largura e altura entre {SmallestSide} e {LargestSide}, como em 1280x720.");
        return default;

        static int? Side(string text) => int.TryParse(text, out int side) && side is >= SmallestSide and <= LargestSide ? side : null;
    }
}
