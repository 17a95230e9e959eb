/*
 * Shows the vehicle the player is looking at and offers the buttons to buy, choose, modify or
 * unlock it. The constructor builds the card and gives the garage the buttons, the price label and
 * the warning label to work with. Each time the garage raises Changed, Describe fills in the rest
 * from the catalogue entry at the selected index. The bikes must already be in the garage when the
 * card is made.
 */
using Empina.Content.Screens;
using Empina.Content.Sounds;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Garage;
using Empina.Game.Garage.Workshop;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Garage;

/// <summary>The vehicle on show by name, with its price and the next step toward riding it.</summary>
sealed class OfferCard
{
    readonly SelectMoto garage;
    readonly Label kind = Text("", Theme.Tag).Colored(Theme.Flame), name = Text("", Theme.Loud).FontSize(32);
    readonly Label pitch = Prose("").FontSize(16).Colored(Theme.Dust), price = Heading("").FontSize(27).Named("Preco");
    readonly AudioSource till = new() { Clip = Sfx.Coins };
    /// <summary>
    /// Shares a column with the choose button, and Describe shows exactly one of the two.
    /// </summary>
    readonly StackLayout inUse = Centred(Symbol("circle-check").Colored(Theme.Leaf), Text("Em uso", Theme.Loud).Colored(Theme.Leaf));
    readonly Button choose;

    public OfferCard(SelectMoto garage, OficinaSystem workshop)
    {
        this.garage = garage;
        choose = PrimaryButton("Escolher", "Escolher", garage.Select, "check");
        // The garage receives this whole column as its select button, so it can switch the pair as
        // one while Describe decides which of them shows inside.
        var choice = Column(choose, inUse.Tall(Theme.ControlHeight).On(Theme.Leaning, Theme.Leaf with { A = 0.14f }));
        var buy = PrimaryButton("Comprar", "Comprar", Buy, "cart-shopping");
        var modify = PlainButton("Oficina", "Oficina", workshop.EnterOficina, "screwdriver-wrench");
        var follow = FollowPanel().Hidden();
        var warning = Text("", Theme.Strong).FontSize(19).Centered().Tall(40).Named("Aviso");

        (garage.SelectBtn, garage.UnlockBtn, garage.OficinaBtn) = (choice.SceneObject, buy.SceneObject, modify.SceneObject);
        (garage.unlockButtonImage, garage.moneySprite) = (buy.Emblem, Icon.Named("money-bill-wave"));
        (garage.costText, garage.warningText) = (price, warning);
        // All bikes that open by the follow link share this one panel. A bike added to the garage
        // later would have none.
        foreach (var bike in garage.bikes.Where(bike => bike.needToUnlock))
            bike.PanelSelected = follow.SceneObject;
        garage.Changed += Describe;

        var card = Card(Column(kind, name).Spaced(2), pitch.Tall(42), price.Tall(36), follow, buy, choice, modify)
            .Spaced(12).Padded(24, 22);
        Look = Column(card, Column(warning.Hidden()).On(Theme.Leaning, Theme.Alarm)).Spaced(14).With(till);
    }

    public StackLayout Look { get; }

    StackLayout FollowPanel()
    {
        // The link is attached to the panel as a component, and the button calls that same
        // instance.
        var link = new Link { LinkToOpen = Links.Follow };
        return Column(
            Text("Siga o Empina e ela é sua!", Theme.Strong).Colored(Theme.Sky).Tall(36),
            PrimaryButton("Seguir", "Seguir", link.UnlockMoto, "heart")).Named("PainelSeguir").Spaced(12).With(link);
    }

    void Buy()
    {
        garage.UnlockMoto();
        // The purchase may not go through, so the coins sound only if the vehicle on show is
        // unlocked once UnlockMoto returns.
        if (garage.Shown.isUnlocked)
            till.Play();
    }

    void Describe()
    {
        var entry = VehicleCatalogue.Entries[garage.SelectedIndexBike];
        (kind.Text, name.Text, pitch.Text) = (CatalogueStrip.NameOf(entry.Kind), entry.Template.Name, entry.Pitch);
        // A vehicle won by following shows no price. Otherwise the colour tells whether payment is
        // still due; the figure itself is not written here, as the label was given to the garage
        // as costText.
        price.SceneObject.SetActive(!garage.Shown.AwaitsFollow);
        price.Color = garage.Shown.AwaitsPayment ? Theme.Sun : Theme.Leaf;

        // With ChosenIndex at 4, selecting 4 shows "Em uso", and moving on to 5 brings the choose
        // button back.
        bool isInUse = garage.SelectedIndexBike == garage.ChosenIndex;
        inUse.SceneObject.SetActive(isInUse);
        choose.SceneObject.SetActive(!isInUse);
    }
}
