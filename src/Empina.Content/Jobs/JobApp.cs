/*
 * Builds the phone screen where work is chosen, and the two card templates given to the delivery
 * and ride systems. AddTo sets the templates, then builds a board per system; each board hands its
 * card list and limit notice straight into that system's fields through out parameters. A card
 * runs its own job's AppearDown when tapped, and the detail panel's accept button runs
 * StartDelivery on the manager that AddTo returns. Tabs and panel are registered together as one
 * app, placed before its siblings.
 */
using Empina.Content.Maps;
using Empina.Content.Screens;
using Empina.Engine.Ui;
using Empina.Game.Interface;
using Empina.Game.World.Jobs;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Jobs;

/// <summary>The phone's job app: a tab for each board, over the panel that shows the card last tapped.</summary>
static class JobApp
{
    /// <summary>
    /// The manager is created inside the lambda, so each run of the builder wires its widgets to a
    /// manager of its own.
    /// </summary>
    static readonly Template DeliveryCard = new("Entrega", () => JobCard(MapPin.Parcel.Face, new DeliveryManager
    {
        getPackageIconPrefab = MapPin.Parcel.Template,
        deliverPackageIconPrefab = MapPin.Doorstep.Template,
        getIndicatorObjectPrefab = JobMarkers.PickUp,
        deliverIndicatorObjectPrefab = JobMarkers.DropOff,
    }));

    /// <summary>
    /// Both ends of a ride use the same ground indicator, whereas a delivery has one for each end;
    /// only the map icons tell the ride's ends apart.
    /// </summary>
    static readonly Template RideCard = new("Corrida", () => JobCard(MapPin.Passenger.Face, new MotoTaxiManager
    {
        getPassengerIconPrefab = MapPin.Passenger.Template,
        dropPassengerIconPrefab = MapPin.Destination.Template,
        indicatorObjectPrefab = JobMarkers.Stop,
    }));

    /// <summary>The detail panel is returned for an object that is always on, which the app's screen is not.</summary>
    public static GetPackageManager AddTo(Phone phone, DeliverySystem deliveries, MotoTaxiSystem rides)
    {
        (deliveries.deliveryPrefab, rides.ridePrefab) = (DeliveryCard, RideCard);
        // The limit is written into the text here, once, so maxDeliveriesAtOnce needs its final
        // value before AddTo runs.
        var parcels = Board("BuscarEntregas", "box", "Retire o pedido na loja, leve até o cliente e receba na hora.",
            deliveries.GeraDelivery, $"No máximo {deliveries.maxDeliveriesAtOnce} entregas por vez.",
            out deliveries.deliveryContent, out deliveries.limiteMaximo);
        var passengers = Board("BuscarCorridas", "person", "Busque o passageiro no ponto e leve até o destino.", rides.GeraRide,
            "Termine sua corrida primeiro.", out rides.rideContent, out rides.limiteMaximo);

        var panel = Detail(out var detail);
        var tabs = Tabs(("Entregas", parcels), ("Corridas", passengers)).Spaced(6);
        // The buttons are looked up by name, so these strings must match the ones given to Tabs.
        // Reset is added with += to keep the handler a tab may already have.
        foreach (string tab in (string[])["Entregas", "Corridas"])
            tabs.SceneObject.Descendant(tab)!.Require<Button>().Growing().Tall(32).Wired += detail.Reset;

        phone.AddApp("Trampo", "Trampo", "motorcycle", Theme.Flame, tabs, panel).SceneObject.SiblingIndex = 0;
        return detail;
    }

    static StackLayout Board(
        string name, string icon, string help, Action fill, string limit, out SceneObject cards, out SceneObject warning)
    {
        var list = Column().Spaced(5);
        var welcome = Column(Centred(Symbol(icon, 44).Colored(Theme.Dust)).Tall(64), Note(help).Centered()).Padded(12, 16);
        var refusal = Centred(Text(limit, Theme.Strong).FontSize(14)).Named("LimiteMaximo").Tall(28).On(Theme.Tile, Theme.Alarm);
        (cards, warning) = (list.SceneObject, refusal.SceneObject);

        var search = PrimaryButton(name, "Buscar", fill, "magnifying-glass").Tall(36);
        // The refusal stays outside the scrolling column, so it keeps its place however long the
        // list of cards grows. EmptyListNotice receives the same cards object as the job system.
        return Column(Scrolling(Column(search, welcome, list).Padded(new Padding(4, 0, 2, 0))), refusal)
            .Spaced(4).With(new EmptyListNotice(cards, welcome.SceneObject));
    }

    /// <summary>
    /// The assignments inside the row store each widget on the job while the card is being built,
    /// and With then attaches that job to the finished card.
    /// </summary>
    static SceneObject JobCard(Color color, Job job) => Pressable("Card", Row(
            job.icon = Figure(null, 24, 20).Colored(color),
            job.deliveryName = Text("", Theme.Strong).FontSize(14).Growing(),
            job.deliveryPayment = Text("", Theme.Strong).FontSize(14).Colored(Theme.Leaf))
        .Spaced(7).Padded(9, 0).Tall(40).On(Theme.Tile, Theme.Kerb), job.AppearDown, bounce: 0).With(job).SceneObject;

    static StackLayout Detail(out GetPackageManager detail)
    {
        // The manager has to exist before the accept button, which binds to its StartDelivery;
        // origin, destination and panel are filled in further down. These three widgets are hidden
        // one by one as well as with the body.
        detail = new()
        {
            image = Figure(null, 24, 20).Hidden(),
            orderName = Text("", Theme.Strong).FontSize(15).Growing().Hidden(),
            price = Text("", Theme.Strong).FontSize(15).Colored(Theme.Leaf).Hidden(),
        };
        var accept = PrimaryButton("Aceitar", "Aceitar", detail.StartDelivery).OnKey(KeyMap.Use).Tall(36).Holding(KeyCap(KeyMap.Use));
        var body = Column(
                Row(detail.image, detail.orderName, detail.price).Spaced(7),
                Stop("location-dot", detail.origin = Text("", Theme.Small)),
                Stop("flag-checkered", detail.destination = Text("", Theme.Small)),
                Column(accept).Padded(new Padding(4, 4, 8, 4)))
            .Named("Detalhe").Spaced(3).Padded(10, 8).On(Theme.Rimmed, Theme.Ink).Hidden();
        detail.panel = body.SceneObject;
        return body;

        // Each call passes on the label it has just assigned to the manager, so the field and the
        // row share one object.
        static StackLayout Stop(string icon, Label name) => Row(Symbol(icon, 12).Colored(Theme.Dust).Wide(24), name.Growing()).Spaced(7);
    }
}
