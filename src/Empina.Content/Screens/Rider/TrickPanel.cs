using Empina.Content.Characters.Tricks;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Tricks;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Rider;

/// <summary>Shows the tricks that can be done now, and which is chosen. A second press on that one puts it away.</summary>
sealed class TrickPanel : Component
{
    const int Columns = 4;

    static readonly Vector2 TileSize = new(82, 92);

    readonly ChangeTrick change = new();
    readonly Dictionary<int, Button> tiles = [];

    static int Chosen => TricksController.Own?.Active.Value ?? TricksController.None;

    public static StackLayout Make()
    {
        var panel = new TrickPanel();
        var none = Chip("SemManobra", "Nenhuma", () => panel.change.SelectTrick(TricksController.None), "ban").Tall(30);
        return Column(
                Row(Text("Escolha e empine", Theme.Tag).Colored(Theme.Sun).Growing(), none).Padded(4, 0),
                panel.Tiles(forPillion: false).Named(Trick.RiderPanel))
            .Named("GavetaDeManobras").With(panel, panel.change);
    }

    protected override void OnFrame()
    {
        foreach (var (index, tile) in tiles)
            RiderDrawers.Light(tile, index == Chosen);
    }

    GridLayout Tiles(bool forPillion) => Grid(Columns, TileSize,
        Repertoire.All.Index().Where(trick => trick.Item.IsForPillion == forPillion).Select((trick, place) => Tile(trick.Index, place)))
        .Spaced(6);

    Button Tile(int index, int place) => tiles[index] = RiderDrawers.Tile($"Manobra{index}", place, Figure(TrickPictures.All[index], 76, 70),
        Repertoire.All[index].Name, () => change.SelectTrick(index == Chosen ? TricksController.None : index));
}
