/*
 * Chooses the lots that become destinations and returns them as places, changing the given list of
 * lots on the way. Name first reserves the lots nearest to fixed coordinates for police posts and
 * stops, and replaces them in the list with signed copies. It then takes shops and homes from a
 * shuffled copy of the street lots, keeping each clear of the places already chosen. The order
 * matters, since whoever comes earlier has the freer choice.
 */
namespace Empina.Content.Town.Plan;

/// <summary>Picks the lots that become named places.</summary>
static class Gazetteer
{
    /// <summary>
    /// Coordinates on the ground; the nearest lot on a street is used. Reserve checks no spacing,
    /// so entries here and in the stops must be far enough apart to find different lots more than
    /// Place.Spacing from each other.
    /// </summary>
    static readonly (string Name, float X, float Z)[] policePosts =
    [
        ("Posto Policial da Avenida", -235, 14), ("Posto Policial da Matriz", 85, 160),
        ("Posto Policial da Várzea", 60, -125), ("Posto Policial do Morro", 320, 72),
    ];

    static readonly (string Name, float X, float Z)[] stops =
    [
        ("Ponto do Grau", 160, 14), ("Ponto da Passagem", -360, 14), ("Ponto da Feira", -45, -14), ("Ponto do Drift", 300, 14),
        ("Ponto da Matriz", -75, 162), ("Ponto do Rosário", 55, 78), ("Ponto da Rua Alta", -50, 330), ("Ponto dos Ipês", -190, 130),
        ("Ponto das Palmeiras", -300, 200), ("Ponto do Contorno", -400, 160), ("Ponto da Ladeira", 300, 206),
        ("Ponto do Cruzeiro", 225, 348), ("Ponto da Laje", 175, 84), ("Ponto do Campo", -240, -118), ("Ponto da Várzea", 65, -232),
        ("Ponto da Oficina", 175, -120),
    ];

    /// <summary>
    /// Each name gets a lot without a shop, or is left out if none is far enough from the other
    /// places.
    /// </summary>
    static readonly string[] residents =
    [
        "Casa da Dona Cida", "Casa do Seu Nonô", "Casa da Tia Zefa", "Casa do Juninho", "Casa da Vó Lurdes", "Casa do Tião",
        "Casa da Jaque", "Casa do Professor Ari", "Casa da Doutora Bia", "Casa do Betão", "Casa da Marlene", "Casa do Seu Dito",
        "Casa da Gabi", "Casa do Kauã", "Casa da Dona Nair", "Casa do Valdir", "Casa da Rosinha", "Casa do Mestre Bira", "Casa da Iara",
        "Casa do Zeca", "Casa da Sueli", "Casa do Dudu", "Casa da Madrinha", "Casa do Seu Tonico", "Casa da Tainá", "Casa do Wesley",
        "Casa da Dona Fátima", "Casa do Chico",
    ];

    /// <summary>The lots of the stops and the police posts get their signs.</summary>
    public static List<Place> Name(List<Lot> lots, Random random)
    {
        List<Place> places = [];
        foreach (var (name, x, z) in policePosts)
            Reserve(name, PlaceKind.PolicePost, Notices.Police, new(x, 0, z));
        foreach (var (name, x, z) in stops)
            Reserve(name, PlaceKind.Stop, Notices.BusStop, new(x, 0, z));

        // Copied only after the signs are set, so reserved lots no longer count as shopless and
        // cannot become homes. Shuffling the copy leaves the caller's list in its order.
        Lot[] shuffled = [.. lots.Where(lot => lot.Street is not null)];
        random.Shuffle(shuffled);
        foreach (var shop in Shop.All)
            AddFirstFree(shop.Name, PlaceKind.Shop, shop);
        foreach (string resident in residents)
            AddFirstFree(resident, PlaceKind.Home, shop: null);
        return places;

        void Reserve(string name, PlaceKind kind, Shop sign, Vector3 near)
        {
            // Heights are flattened out, so only the distance on the map counts. At least one lot
            // must be on a street.
            var lot = lots.Where(lot => lot.Street is not null).MinBy(lot => Vector3.Distance(lot.Front.Position.Flat(), near))!;
            lots[lots.IndexOf(lot)] = lot with { Shop = sign };
            places.Add(new(name, kind, lot.Kerbside));
        }

        void AddFirstFree(string name, PlaceKind kind, Shop? shop)
        {
            // The first match in shuffled order wins. A lot already used rules itself out, being 0
            // m from its own place. When nothing fits, the name is dropped silently.
            if (Array.Find(shuffled, lot => lot.Shop == shop && places.TrueForAll(place => IsApart(place, lot))) is { } found)
                places.Add(new(name, kind, found.Kerbside));
        }
    }

    /// <summary>
    /// Strictly greater, so places exactly 25 m apart are too close.
    /// </summary>
    static bool IsApart(Place place, Lot lot) => Vector3.Distance(place.Kerbside.Position, lot.Kerbside.Position) > Place.Spacing;
}
