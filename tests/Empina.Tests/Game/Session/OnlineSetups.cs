using Empina.Game.Common;

namespace Empina.Tests.Game.Session;

static class OnlineSetups
{
    public static PlayerSetup Menu => PlayerSetup.MenuBeforeTestGround;

    /// <summary>The test ground, which leads back to the real menu.</summary>
    public static PlayerSetup Ride { get; } = PlayerSetup.TestGround with { Scenes = Menu.Scenes };

    public static PlayerSetup Called(this PlayerSetup setup, string nickname) =>
        setup.Remembering(preferences => preferences.SetString(PreferenceKeys.PlayerName, nickname));

    /// <summary>Waits for the menu, and tells what message the ride left for it.</summary>
    public static string WayOut(this Player player, float seconds = 10)
    {
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu, seconds);
        return player.Preferences.GetString(PreferenceKeys.Error);
    }

    /// <summary>Waits for a call that a test makes past the game, on this thread, which the games are tied to.</summary>
    public static T Await<T>(Func<Task<T>> call) => Task.Run(call).GetAwaiter().GetResult();
}
