using Empina.Content.Screens;
using Empina.Engine.Ui;

namespace Empina.Tests.Engine.Ui;

static class Stage
{
    /// <summary>A game whose one scene is a canvas with these on it.</summary>
    public static Player Showing(params Widget[] widgets) => Player.In(scene => scene.Add(Kit.Layer("Tela", Depth.Screen, widgets)));
}
