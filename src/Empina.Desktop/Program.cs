/*
 * Parses the arguments and plays, returning 0, or 1 with a message when a DisplayException ends
 * the game.
 */
using Empina.Desktop;
using Empina.Desktop.Windowing;

return Options.Command(Play).Parse(args).Invoke();

static int Play(Options options)
{
    try
    {
        using var signals = new StopSignals();
        using var game = new DesktopGame(options);
        game.Run(signals);
        return 0;
    }
    catch (DisplayException refusal)
    {
        Console.Error.WriteLine(refusal.Message);
        return 1;
    }
}
