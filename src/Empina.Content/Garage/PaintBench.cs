using Empina.Content.Screens;
using Empina.Engine.Ui;
using Empina.Game.Garage.Workshop;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Garage;

/// <summary>Where the fitted part is recoloured: a list that names the colour being mixed, a swatch of each, and the palette.</summary>
sealed class PaintBench : Component
{
    readonly Dropdown names = Picker("Cores");
    readonly Image firstSwatch = Symbol("droplet", 18), secondSwatch = Symbol("droplet", 18);

    readonly OficinaColorPickerController colours = new()
    {
        selectedColor = Theme.Paper,
        selectedTextColor = Theme.Ink,
        unselectedColor = Theme.Kerb,
        unselectedTextColor = Theme.Paper,
        colorPicker = Palette("Paleta").Sized(0, 150),
    };

    public static StackLayout Make(out Dropdown names)
    {
        var bench = new PaintBench();
        names = bench.names;
        return bench.LayOut().With(bench, bench.colours).Hidden();
    }

    // The list starts from its top for each part, while the colour being mixed stays the same.
    protected override void OnFrame()
    {
        if (colours.currentPiece.IfAlive() is not { } part)
            return;

        names.SetSilently(colours.currentColorMode);
        firstSwatch.Color = part.PrimaryColor.material?.Color ?? default;
        secondSwatch.Color = part.SecondaryColor.material?.Color ?? default;
    }

    StackLayout LayOut()
    {
        var first = SwatchButton("CorPrincipal", "1", firstSwatch, colours.SelectPrimary);
        var second = SwatchButton("CorDetalhes", "2", secondSwatch, colours.SelectSecondary);
        (colours.primaryButtonObj, colours.secondaryButtonObj) = (first.SceneObject, second.SceneObject);
        (colours.primaryButtonImage, colours.secondaryButtonImage) = (first.Background, second.Background);
        (colours.primaryButtonText, colours.secondaryButtonText) = (first.Wording, second.Wording);
        colours.colorPicker!.Wired = colours.ChangeColorFalse;
        names.Wording = name => name == "Primary" ? "Cor principal" : "Detalhes";
        names.Wired = place => (place == 0 ? first : second).Wired!();
        return Column(Row(names.Sized(0, 38).Growing(), first, second).Spaced(6), colours.colorPicker).Named("SeletorDeCor").Spaced(12);
    }

    // The dark plate lets white paint show on the chosen button, which is white too.
    static Button SwatchButton(string name, string number, Image swatch, Action onClick) => Pressable(name,
        Row(Text(number, Theme.Strong), Centred(swatch).Sized(28, 28).On(Theme.Tile, Theme.Ink))
            .Spaced(8).Padded(new Padding(12, 0, 5, 0)).Tall(38).On(Theme.Tile, Theme.Kerb), onClick);
}
