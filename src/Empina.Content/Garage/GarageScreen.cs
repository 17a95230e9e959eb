/*
 * Sets up the garage from the vehicle catalogue and builds the page on which the player browses
 * it. Add fills garage.bikes, makes the showroom, then the garage page, then the workshop page,
 * and each step uses what the earlier ones made. The page's parts do not call each other: buttons
 * change the shared SelectMoto, and its Changed event refreshes the labels. Two WhenShown hooks
 * set the vehicle and the camera again, one for the first page and one for the garage page.
 */
using Empina.Content.Screens;
using Empina.Content.Town;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Garage;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Garage;

/// <summary>The garage's page: what is on offer at the left, the catalogue along the bottom, and the vehicle in the room between.</summary>
static class GarageScreen
{
    /// <summary>
    /// Both sizes also set the stage's margins, and the shelf's height places the hint above it, so
    /// a change here moves them together.
    /// </summary>
    const float ShelfHeight = 196, OfferWidth = 330;

    public static void Add(Scene scene, MainMenu menu, MenuBackdrop backdrop)
    {
        var garage = menu.Garage;
        // A bike's index is also its index in VehicleCatalogue.Entries and
        // CatalogueStrip.Pictures, and OfferCard reads Entries by it, so the order must stay the
        // same. This must come before Page, because OfferCard's constructor goes through the bikes
        // to hand out the follow panel.
        garage.bikes = [.. VehicleCatalogue.Entries.Select((entry, index) => new Bike
        {
            bikeObj = entry.Template,
            catalogIcon = CatalogueStrip.Pictures[index],
            categoryStars = (int)entry.Kind,
            cost = entry.Price,
            needToUnlock = entry.OpensByFollowLink,
        })];

        var showroom = new Showroom(scene, backdrop, garage);
        var page = Page(menu, showroom);
        menu.Offer(MenuEntry.Garagem, page);
        showroom.Workshop.SelectMotosCanvas = page.SceneObject;
        WorkshopScreen.Add(menu, showroom);

        menu.TopBar.Holding(Badge(Purse.Readout()));
        // The first page's box joins the same lens as the garage's stage, so the one vehicle is
        // framed to suit whichever page is open.
        showroom.ShowIn(menu.Stage);
        menu.FirstPage.With(new WhenShown(ShowChosen));

        // The first page shows what its play button will start.
        void ShowChosen()
        {
            showroom.ShowBestSide();
            // The filter is cleared before the selection, so that the chosen vehicle is not left
            // out by a category the player had picked. Both steps are skipped when there is
            // nothing to change.
            if (garage.activeCategoryFilter != SelectMoto.AllCategories)
                garage.SetCategoryFilter(SelectMoto.AllCategories);
            if (garage.SelectedIndexBike != garage.ChosenIndex)
                garage.SelectBike(garage.ChosenIndex);
        }
    }

    static Canvas Page(MainMenu menu, Showroom showroom)
    {
        var garage = menu.Garage;
        var shade = new Plate { Fill = Theme.Ink with { A = 0.8f }, FadesTo = Theme.Ink with { A = 0 } };
        var title = Row(IconButton("Voltar", "arrow-left").OnKey(Key.Escape).Closing(), Title("Garagem")).Spaced(22).Tall(56);
        // The left margin clears the offer card with 20 to spare, and the last one clears the
        // shelf.
        var stage = showroom.Stage(new(Theme.Margin + OfferWidth + 20, 40, Theme.Margin, ShelfHeight)).Holding(
            IconButton("Anterior", "chevron-left", () => garage.MoveIndex(-1)).OnKey(Key.Left).At(Anchor.Left, 8),
            IconButton("Proxima", "chevron-right", () => garage.MoveIndex(1)).OnKey(Key.Right).At(Anchor.Right, -8));

        return Layer("PaginaGaragem", Depth.Page,
            Figure(shade).Between(Anchor.TopLeft, Anchor.TopRight).Tall(150),
            title.At(Anchor.TopLeft, Theme.Margin, -24),
            Badge(Purse.Readout()).At(Anchor.TopRight, -Theme.Margin, -32),
            stage,
            OrbitHint().At(Anchor.BottomLeft, Theme.Margin, ShelfHeight + 12),
            new OfferCard(garage, showroom.Workshop).Look.Wide(OfferWidth).At(Anchor.TopLeft, Theme.Margin, -92),
            Shelf(menu)).With(new WhenShown(ShowAfresh)).Hidden();

        // A new display copy has none of the colours that were tried in the workshop and never saved.
        void ShowAfresh()
        {
            showroom.ShowBestSide();
            // Selects the index that is already selected, on purpose: a check like the one in
            // ShowChosen would keep the old copy with its unsaved colours.
            garage.SelectBike(garage.SelectedIndexBike);
        }
    }

    public static StackLayout OrbitHint() => Hint("Arraste para girar · role para aproximar");

    static StackLayout Shelf(MainMenu menu)
    {
        var garage = menu.Garage;
        var chosen = Text("", Theme.Strong).FontSize(16).Aligned(Align.End);
        // Reads ChosenIndex and not SelectedIndexBike, so browsing the catalogue leaves this name
        // alone. It stays blank until Changed is first raised.
        garage.Changed += () => chosen.Text = garage.bikes[garage.ChosenIndex].bikeObj.Name;

        return Column(
                Row(
                    CatalogueStrip.Filters(garage),
                    Spacer(),
                    Column(Text("Você vai de", Theme.Tag).FontSize(11).Colored(Theme.Dust).Aligned(Align.End), chosen).Spaced(2),
                    menu.PlayButtons("Partir", height: 50).Wide(270).Padded(new Padding(8, 0, 8, 0))).Tall(54),
                CatalogueStrip.Of(garage))
            .Spaced(6).Padded(new Padding(Theme.Margin - 8, 10, Theme.Margin - 8, 0))
            .Between(Anchor.BottomLeft, Anchor.BottomRight).Tall(ShelfHeight).On(Plate.Plain, Theme.Ink).Blocking();
    }
}
