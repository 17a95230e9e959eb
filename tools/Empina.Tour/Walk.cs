using System.Runtime.CompilerServices;
using Empina.Driver;

namespace Empina.Tour;

/// <summary>A scripted way through the game that leaves pictures. <c>RideWalk</c> is the walk named "ride".</summary>
public abstract class Walk
{
    readonly List<Player> players = [];
    int pictures;

    public string Name => GetType().Name[..^nameof(Walk).Length].ToLowerInvariant();

    /// <summary>Where this walk's pictures and recordings go.</summary>
    protected string Folder { get; private set; } = "";

    public void Take(string outputFolder)
    {
        Folder = Directory.CreateDirectory(Path.Combine(outputFolder, Name)).FullName;
        try
        {
            Play();
        }
        finally
        {
            players.ForEach(player => player.Dispose());
        }
    }

    protected abstract void Play();

    /// <summary>Starts a game that ends with the walk.</summary>
    protected Player Start(PlayerSetup? setup = null)
    {
        players.Add(new(setup));
        return players[^1];
    }

    /// <summary>Saves what the player sees now.</summary>
    protected void Picture(Player player, string name) => Console.WriteLine($"{player.Scene.Name} {Path.Combine(Folder, $"{++pictures:00}-{name}.png")}");

    protected static void Expect(bool condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        if (!condition)
            throw new DriverException($"Expected: {what}");
    }
}
