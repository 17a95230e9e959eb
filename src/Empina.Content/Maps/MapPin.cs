using Empina.Content.Screens;
using Empina.Engine.Ui;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Maps;

/// <summary>A round icon for the maps. What the player is after is bright and large; what is merely there is dark.</summary>
sealed record MapPin(string Caption, string Icon, Color Face, Color Emblem, float Size)
{
    /// <summary>For passengers: unlike the theme's blue, it shows against the sky.</summary>
    static Color Pink => Color.Hex(0xFF6BB5);

    public static readonly MapPin
        Parcel = Goal("Retirar pedido", "box", Theme.Sun),
        Doorstep = Goal("Entregar pedido", "flag-checkered", Theme.Leaf),
        Passenger = Goal("Buscar passageiro", "person", Pink),
        Destination = Goal("Deixar passageiro", "flag-checkered", Pink);

    public Template Template => field ??= new("Marco", () => Look().SceneObject);

    public static MapPin Sight(string caption, string icon, Color color) => new(caption, icon, Theme.Ink, color, Size: 22);

    public Image Look()
    {
        var disc = Plate.Round with { Outline = Emblem, OutlineWidth = Size / 15 };
        return Figure(disc, Size, Size).Colored(Face).Holding(Symbol(Icon, Size * 0.52f).Colored(Emblem));
    }

    static MapPin Goal(string caption, string icon, Color color) => new(caption, icon, color, Theme.Ink, Size: 28);
}
