using Empina.Content.Screens;
using Empina.Game.Common;

namespace Empina.Content.Scenes;

/// <summary>The whole game, in the order of <see cref="SceneNumbers"/>.</summary>
public static class GameScenes
{
    public static IReadOnlyList<SceneDesign> All { get; } =
    [
        new("Inicio", StartScene.Build),
        new("MenuPrincipal", MenuScene.Build),
        new("CenaPlay", WorldScene.Build),
    ];

    /// <summary>The same game, with its log drawn over it from the start scene on.</summary>
    public static IReadOnlyList<SceneDesign> WithLogOverlay { get; } =
        [All[0] with { Build = LogOverlay.Add + All[0].Build }, .. All.Skip(1)];
}
