/*
 * Turns the town plan into the lists of work that the two job systems are given. Constructing it
 * adds an object under the town for each place except the police posts, and the later lookups
 * return those same objects. Starts are found by name; ends are filtered by kind and by pay, which
 * is straight-line distance times a rate.
 */
using Empina.Content.Town.Plan;
using Empina.Engine.Ui;
using Empina.Game.World.Jobs;

namespace Empina.Content.Jobs;

/// <summary>The work in town. Parcels go from shops to homes and passengers from stop to stop, so they share no place.</summary>
sealed class JobCatalogue(SceneObject town)
{
    /// <summary>
    /// Money per metre. With pay held between 150 and 600, deliveries span about 167 to 667 metres
    /// and rides about 136 to 545. WorkingDay passes the same rates to the systems, which keeps
    /// their figure in step with the filter.
    /// </summary>
    public const float DeliveryRate = 0.9f, RideRate = 1.1f;

    /// <summary>A job goes only to places that pay between these from wherever it may begin.</summary>
    const float LeastPay = 150, MostPay = 600;

    readonly Dictionary<Place, SceneObject> places = TownPlan.Shared.Places
        .Where(place => place.Kind != PlaceKind.PolicePost)
        .ToDictionary(place => place, place => town.AddChild(place.Name, place.Kerbside.Position, place.Kerbside.Rotation));

    /// <summary>
    /// Shop names must equal the plan's place names exactly, accents included.
    /// </summary>
    public DeliveryType[] Deliveries() =>
    [
        Delivery("Pizza", "pizza-slice", "Pizzaria Forno Velho"),
        Delivery("Lanche", "burger", "Lanches X-Tudão", "Pastel da Dona Cida"),
        Delivery("Açaí", "ice-cream", "Açaí da Ladeira", "Sorveteria Geladão"),
        Delivery("Marmita", "utensils", "Fogão de Lenha", "Galeto na Brasa"),
        Delivery("Pão fresco", "bread-slice", "Padaria Pão Quente", "Café Coado"),
        Delivery("Remédio", "pills", "Farmácia Boa Saúde"),
        Delivery("Compras", "basket-shopping", "Mercadinho Tem Tudo", "Hortifrúti da Serra"),
        Delivery("Peças", "gears", "Moto Peças Corte", "Oficina do Zé"),
        Delivery("Ração", "bone", "Casa de Ração Totó"),
        Delivery("Presente", "gift", "Floricultura Ipê", "Bazar da Lurdes"),
    ];

    /// <summary>
    /// Starts and ends are both stops here. A ride's own starts drop out of its ends, since a
    /// distance of zero pays nothing.
    /// </summary>
    public MotoTaxiType[] Rides() =>
    [
        Ride("Volta da feira", "bag-shopping", "Ponto da Feira", "Ponto do Rosário"),
        Ride("Fim da pelada", "futbol", "Ponto do Campo", "Ponto da Várzea"),
        Ride("Saída da missa", "church", "Ponto da Matriz", "Ponto da Rua Alta"),
        Ride("Hora do batente", "briefcase", "Ponto da Passagem", "Ponto dos Ipês", "Ponto das Palmeiras"),
        Ride("Fim do baile", "music", "Ponto da Laje", "Ponto da Ladeira", "Ponto do Cruzeiro"),
        Ride("Moto quebrada", "wrench", "Ponto do Grau", "Ponto do Drift", "Ponto da Oficina"),
    ];

    DeliveryType Delivery(string name, string icon, params string[] shops) =>
        new(Icon.Named(icon), name, Named(shops), WorthTheTrip(PlaceKind.Home, Named(shops), DeliveryRate));

    MotoTaxiType Ride(string name, string icon, params string[] stops) =>
        new(Icon.Named(icon), name, Named(stops), WorthTheTrip(PlaceKind.Stop, Named(stops), RideRate));

    /// <summary>
    /// A name that matches no place is skipped without an error, and the result follows the order
    /// of the places, not of the names.
    /// </summary>
    SceneObject[] Named(string[] names) => [.. places.Values.Where(place => names.Contains(place.Name))];

    /// <summary>
    /// An end must suit every start: at 0.9, one that is 200 metres from the first shop (180) but
    /// 700 from the second (630) is left out. With no starts at all, All is true and each place of
    /// the kind passes.
    /// </summary>
    SceneObject[] WorthTheTrip(PlaceKind kind, SceneObject[] pickUps, float rate) =>
    [
        .. places.Where(place => place.Key.Kind == kind).Select(place => place.Value)
            .Where(end => pickUps.All(start => Vector3.Distance(start.Position, end.Position) * rate is >= LeastPay and <= MostPay)),
    ];
}
