/*
 * Builds the loading cover once, in the constructor, and adds it to the scene hidden. Panel, Bar
 * and Percentage are then handed to the components that run a load: MainMenu gives them to
 * SelectMoto, and OnlineMenu gives the same three to MultiplayerManager. Offline and online
 * loading therefore drive one shared panel.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>What covers the menu while the town loads. The wait is long enough to learn the keys in.</summary>
public sealed class LoadingPanel
{
    public LoadingPanel(Scene scene)
    {
        // Percentage and Bar are assigned while the tree is being built, so both are set by the
        // time the constructor ends.
        Panel = scene.Add(Layer("Carregando", Depth.Loading,
            Sundown.Poster(),
            Logo.At(520).At(Anchor.Top, -320, -50),
            Column(
                Row(Text("Esquentando o motor", Theme.Loud).FontSize(22).Growing(), Percentage = Heading("0%").FontSize(22)),
                Bar = ProgressBar("Barra").Wide(0),
                Row(
                    Hint("Acelera", KeyMap.Throttle),
                    Hint("Freia", KeyMap.Brake),
                    Hint("Vira", KeyMap.Left, KeyMap.Right),
                    Hint("Empina (com toques curtos)", KeyMap.Wheelie),
                    Hint("Derrapa", KeyMap.Drift),
                    Hint("Câmera", KeyMap.Camera)).Aligned(Align.Center, Align.Stretch).Tall(40))
                .Aligned(Align.Stretch, Align.Center).At(Anchor.Bottom).Sized(1000, Sundown.RoadHeight)).Hidden()).SceneObject;
        Panel.Require<Canvas>().IsOpaque = true;
    }

    public SceneObject Panel { get; }

    public Slider Bar { get; }

    public Label Percentage { get; }

    /// <summary>
    /// One cap per key, then the action, so steering shows two caps before its word.
    /// </summary>
    static StackLayout Hint(string action, params Key[] keys) =>
        Row([.. keys.Select(KeyCap), Text(action).FontSize(16).Colored(Theme.Dust)]).Spaced(6);
}
