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
}
