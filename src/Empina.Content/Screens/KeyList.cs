using Empina.Engine.Input;
using Empina.Engine.Ui;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The keys that ride the bike, for whoever asks, and the one for falls, which has no button. The others show on theirs.</summary>
static class KeyList
{
    public static StackLayout Make() => Column(
        Line("Acelerar", KeyMap.Throttle),
        Line("Frear e dar ré", KeyMap.Brake),
        Line("Virar", KeyMap.Left, KeyMap.Right),
        Line("Empinar", KeyMap.Wheelie),
        Line("Derrapar", KeyMap.Drift),
        Line("Freio de mão", KeyMap.Handbrake),
        Line("Freio de mão do carro", KeyMap.CarHandbrake),
        Line("Cortar giro", KeyMap.RevLimiter),
        Line("Trocar a câmera", KeyMap.Camera),
        Line("Cair da moto", KeyMap.Fall),
        Divider(),
        Note("Segure o grau com toques curtos no Espaço. Arraste o mouse para olhar em volta.")).Spaced(8);

    static StackLayout Line(string action, params Key[] keys) =>
        Row([Text(action).FontSize(16).Growing(), .. keys.Select(KeyCap)]).Spaced(5).Tall(24);
}
