/*
 * Builds what the player sees of fuel and ties it to the WorkshopAndFuelStation. Add puts the
 * gauge among the HUD's readouts, and the message line and two panels among its prompts. The
 * station is given the scene objects, the fill image and the message label, so it can drive them
 * itself. In return the buttons call the station's refuelling methods, and its Sold event plays
 * the coins.
 */
using Empina.Content.Screens;
using Empina.Content.Sounds;
using Empina.Content.Town.Plan;
using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Interface;
using Empina.Game.Interface.Readouts;
using Empina.Game.World.Fuel;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Jobs;

/// <summary>The fuel gauge, the station's panel, the out-of-fuel notice and the station's message line.</summary>
static class FuelScreens
{
    const float PanelWidth = 460;

    public static void Add(Hud hud, WorkshopAndFuelStation station, AudioSource chime)
    {
        hud.Readouts.Holding(Gauge(station));
        // The station writes into this label. The assignment must come first, because the
        // condition below reads the label back through the station.
        var message = Badge(station.mensagemUI = Text("", Theme.Strong)).Named("MensagemDoPosto").Hidden();
        message.Background.Color = Theme.Ink;
        // The condition is attached to the prompts and not to the badge, which starts hidden and
        // shows only while the message has text.
        hud.Prompts.Holding(message, OutOfFuel(station).Keep(out var notice), Forecourt(station).Keep(out var panel))
            .With(new ShownWhile(message.SceneObject, () => station.mensagemUI.Text.Length > 0));
        (station.noFuelPanel, station.fuelZonePanel) = (notice.SceneObject, panel.SceneObject);
        station.Sold += () => chime.PlayOnce(Sfx.Coins);
    }

    static StackLayout Gauge(WorkshopAndFuelStation station)
    {
        var bar = Theme.Leaning with { Radius = 3 };
        // The track and its fill share one plate so that their corners match, and the fill lies
        // inside the track as its child.
        var track = Figure(bar, 72, 10).Colored(Theme.Paper with { A = 0.2f }).Holding(station.fuelImage = Figure(bar).Filling());
        var gauge = Row(Symbol("gas-pump", Hud.ReadoutFontSize), track).Named("Tanque").Spaced(8).Hidden();
        station.fuelGauge = gauge.SceneObject;
        return gauge;
    }

    static StackLayout Forecourt(WorkshopAndFuelStation station)
    {
        var price = Text("", Theme.Loud).FontSize(24).Colored(Theme.Leaf);
        // The panel is looked up at the click, since fuelZonePanel is not set until Add has
        // finished building this panel.
        var leave = IconButton("SairDoPosto", "xmark", () => station.fuelZonePanel!.SetActive(false)).Sized(46, 38).OnKey(Key.Escape);
        return Panel("PainelDoPosto",
            Row(Symbol("gas-pump").Colored(Theme.Flame), Heading(Yard.FuelStation.Name).Growing(), leave),
            Row(Text("Encher o tanque").Growing(), price.With(new NumberReadout(price, () => station.Cost, MoneyText.Of))),
            Actions(
                PlainButton("AbastecerAnuncio", "Anúncio", station.AbastecerAnuncio, "clapperboard"),
                PrimaryButton("Abastecer", "Pagar", station.AbastecerDinheiro).OnKey(KeyMap.Use).Holding(KeyCap(KeyMap.Use)).Growing()));
    }

    /// <summary>
    /// Its button calls the same AbastecerAnuncio as the forecourt's advert button, so a change to
    /// that method affects both panels.
    /// </summary>
    static StackLayout OutOfFuel(WorkshopAndFuelStation station) => Panel("SemGasolina",
        Row(Symbol("gas-pump").Colored(Theme.Alarm), Heading("Acabou a gasolina")),
        Note("Veja um anúncio e siga de tanque cheio. Um rolê novo também começa com o tanque cheio."),
        Actions(PrimaryButton("SocorroAnuncio", "Ver anúncio", station.AbastecerAnuncio, "clapperboard")).Named("AcoesSemGasolina"));

    /// <summary>
    /// The frame shared by both panels. They start hidden, and Add hands their scene objects to the
    /// station to show.
    /// </summary>
    static StackLayout Panel(string name, params IEnumerable<Widget> content) =>
        Card(content).Named(name).Spaced(8).Padded(22, 16).Wide(PanelWidth).With(new Entrance()).Hidden();
}
