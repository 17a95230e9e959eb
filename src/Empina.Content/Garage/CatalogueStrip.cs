/*
 * Builds the garage's catalogue row and its category chips, and hands their parts to the
 * SelectMoto it is given. Of supplies the list, the item template and the two frame looks, while
 * Filters supplies the chips. From then on control comes back through garage.Changed, when Caption
 * rewrites the name and state on each item. Pictures follows the order of
 * VehicleCatalogue.Templates, and GarageScreen picks from it by index, so that order must match
 * the order of the catalogue's entries.
 */
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Garage;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Garage;

/// <summary>The catalogue as a row of pictures, each with its name and what stands between it and the player.</summary>
static class CatalogueStrip
{
    static readonly Plate Frame = Theme.Tile with { Fill = Color.White * 0.62f, FadesTo = Color.White };

    /// <summary>
    /// Caption looks up "Nome" and "Estado" by these names and fails if either is missing, so
    /// rename them in both places.
    /// </summary>
    static readonly Template Item = new("Item", () => Pressable("Item", Column(
            Figure(Theme.Studio).Sized(107, 66).At(Anchor.Top, 0, -4),
            Figure(null, height: 66).Named("Icon"),
            Text("", Theme.Strong).FontSize(14).Named("Nome").Centered().Tall(17),
            Text("", Theme.Strong).FontSize(12).Named("Estado").Centered().Tall(15))
        .Spaced(1).Padded(5, 4).Wide(115).On(Frame, Theme.Kerb)).SceneObject);

    /// <summary>In catalogue order. A vehicle is modelled for its picture in the background, when the list is first drawn.</summary>
    public static IReadOnlyList<Portrait> Pictures { get; } =
        [.. VehicleCatalogue.Templates.Select(template => new Portrait(() => DisplayCopy.Of(template).SceneObject, 240, 150))];

    /// <summary>
    /// Car has no arm of its own and falls to the last one, as would a kind added without an arm.
    /// </summary>
    public static string NameOf(VehicleKind kind) => kind switch
    {
        VehicleKind.Street => "Rua",
        VehicleKind.Trail => "Trail",
        VehicleKind.Sports => "Esporte",
        VehicleKind.Special => "Especiais",
        _ => "Carros",
    };

    /// <summary>
    /// Each call replaces the garage's list content and adds one more Caption handler, so a garage
    /// should get one strip.
    /// </summary>
    public static ScrollList Of(SelectMoto garage)
    {
        var list = ScrollingSideways(Row().Spaced(7));
        (garage.catalogContent, garage.catalogItemPrefab) = (list.Content, Item);
        (garage.normalFrameSprite, garage.selectedFrameSprite) = (Frame, Frame with { Outline = Theme.Paper, OutlineWidth = 2.5f });
        (garage.normalFrameColor, garage.selectedFrameColor) = (Color.Hex(0x5A4A6A), Theme.Chosen);
        garage.Changed += () => Caption(garage);
        return list;
    }

    public static StackLayout Filters(SelectMoto garage)
    {
        (garage.categoryButtonNormalColor, garage.categoryButtonSelectedColor) = (Theme.Kerb, Theme.Chosen);
        // Each assignment yields the button itself, so a chip is stored in the garage and placed
        // in the row in one step.
        return Row(
            garage.allCategoriesButton = Chip("Tudo", "Tudo"),
            garage.category1Button = Filter(VehicleKind.Street),
            garage.category2Button = Filter(VehicleKind.Trail),
            garage.category3Button = Filter(VehicleKind.Sports),
            garage.category4Button = Filter(VehicleKind.Special),
            garage.category5Button = Filter(VehicleKind.Car)).Spaced(6).Padded(10, 0);

        static Button Filter(VehicleKind kind) => Chip(NameOf(kind), NameOf(kind));
    }

    static void Caption(SelectMoto garage)
    {
        // Items are only the vehicles that pass the filter, so an item's place is not its index in
        // bikes. With filteredToRealIndex at [2, 5], the second item shows bikes[5].
        foreach (var (item, index) in garage.catalogItems.Zip(garage.filteredToRealIndex))
        {
            var (bike, state) = (garage.bikes[index], item.Child("Estado")!.Require<Label>());
            item.Child("Nome")!.Require<Label>().Text = bike.bikeObj.Name;
            (state.Text, var color) = bike switch
            {
                { AwaitsFollow: true } => ("Siga e ganhe", Theme.Sky),
                { AwaitsPayment: true } => (MoneyText.Of(bike.cost), Theme.Sun),
                _ => index == garage.ChosenIndex ? ("Em uso", Theme.Leaf) : ("Na garagem", Theme.Dust),
            };
            // The item on show keeps its state's words but takes the paper colour, because its
            // frame is then filled with Theme.Chosen.
            state.Color = index == garage.SelectedIndexBike ? Theme.Paper : color;
        }
    }
}
