/*
 * Chooses the landmarks and gives each a pin. Mark places them under the town as map elements at
 * the yards' centres and the police posts' kerbsides, while Pins lists the same pins for the
 * legend, with the police pin once however many posts there are.
 */
using Empina.Content.Screens;
using Empina.Content.Town.Plan;
using Empina.Engine.Navigation;

namespace Empina.Content.Maps;

/// <summary>The landmarks that the maps show.</summary>
static class MapSights
{
    /// <summary>
    /// Built directly, not through Sight, to get a bright face and a size of 24 instead of 22.
    /// </summary>
    static readonly MapPin Fuel = new(Yard.FuelStation.Name, "gas-pump", Theme.Flame, Theme.Paper, Size: 24);
    static readonly MapPin Police = MapPin.Sight("Posto policial", "shield-halved", Theme.Sky);

    static readonly (MapPin Pin, Yard Yard)[] Yards =
    [
        Of(Yard.Square, "church", Theme.Sun),
        Of(Yard.BusStation, "bus", Theme.Paper),
        Of(Yard.DriftLot, "wind", Theme.Paper),
        Of(Yard.RampPark, "motorcycle", Theme.Flame),
        Of(Yard.Pitch, "futbol", Theme.Leaf),
        Of(Yard.Lookout, "binoculars", Theme.Paper),
        Of(Yard.Passage, "right-left", Color.Hex(0xD08CFF)),
    ];

    /// <summary>For the legend.</summary>
    public static IEnumerable<MapPin> Pins => [Fuel, Police, .. Yards.Select(sight => sight.Pin)];

    public static void Mark(SceneObject town)
    {
        foreach (var (pin, yard) in Yards)
            Add(pin, yard.Centre);
        foreach (var post in TownPlan.Shared.Places.Where(place => place.Kind == PlaceKind.PolicePost))
            Add(Police, post.Kerbside.Position);
        Add(Fuel, Yard.FuelStation.Centre);

        // Only the fuel pin keeps to the rim. MapPin is a record, so == would compare contents;
        // ReferenceEquals asks for this very pin.
        void Add(MapPin pin, Vector3 spot) =>
            town.AddChild(pin.Caption, spot).Add(new MapElement { MinimapIcon = pin.Template, KeepsToRim = ReferenceEquals(pin, Fuel) });
    }

    static (MapPin, Yard) Of(Yard yard, string icon, Color color) => (MapPin.Sight(yard.Name, icon, color), yard);
}
