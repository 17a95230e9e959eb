using Empina.Content.Scenes;
using Empina.Engine.Storage;
using Empina.Game.Common;

namespace Empina.Driver.Setups;

/// <summary>How a <see cref="Player"/>'s game begins. The default is a first start of the real game.</summary>
public sealed record PlayerSetup
{
    public IReadOnlyList<SceneDesign> Scenes { get; init; } = GameScenes.All;

    public int FirstScene { get; init; } = SceneNumbers.Start;

    /// <summary>What an earlier run left in the preferences.</summary>
    public Action<Preferences>? Remembered { get; init; }

    /// <summary>Parts of the errors that the game may log, from its very first frame on.</summary>
    public IReadOnlyList<string> AllowedErrors { get; init; } = [];

    /// <summary>Changes to the outside world, which otherwise is all in memory.</summary>
    public Func<Platform, Platform> Outside { get; init; } = platform => platform;

    /// <summary>The real game, past the question of its first start.</summary>
    public static PlayerSetup Menu => new() { FirstScene = SceneNumbers.Menu };

    /// <summary>One scene made for the occasion, in place of the game's own.</summary>
    public static PlayerSetup Stage(Action<Scene> build) => new() { Scenes = [new("Stage", build)] };
}
