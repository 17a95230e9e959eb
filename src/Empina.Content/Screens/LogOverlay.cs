using Empina.Engine.Ui;
using Empina.Game.Interface;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The log over the whole screen. The pointer goes through it, so the game can be played underneath.</summary>
static class LogOverlay
{
    public static void Add(Scene scene)
    {
        var performance = Text("", Theme.Strong).FontSize(36).Colored(Color.Green).Tall(72);
        var lines = Prose("").FontSize(24).Rich().Growing();
        (lines.Vertical, lines.SmallestScale, lines.MayBeCut) = (Align.Start, 0.4f, true);
        var panel = Column(performance, lines).Padded(20).On(Plate.Plain, Color.Black with { A = 0.8f }).Filling();
        scene.Add(Layer("Registro", Depth.Overlay + 2, panel)
            .With(new MobileDebugger { panel = panel.SceneObject, performance = performance, logText = lines }));
    }
}
