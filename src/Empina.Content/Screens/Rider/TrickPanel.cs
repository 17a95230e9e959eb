/*
 * Builds a drawer with two grids of trick tiles, one shown with a passenger aboard and the other
 * without, and keeps it in step with the game. A tile's press goes through ChangeTrick, and each
 * frame OnFrame reads the active trick back from TricksController.Own to light its tile, so the
 * panel stores no choice of its own.
 */
using Empina.Content.Characters.Tricks;
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Tricks;
using Empina.Game.World.Jobs;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Rider;

/// <summary>Shows the tricks that can be done now, and which is chosen. A second press on that one puts it away.</summary>
sealed class TrickPanel : Component
{
    const int Columns = 4;

    static readonly Vector2 TileSize = new(82, 92);

    readonly ChangeTrick change = new();
    /// <summary>
    /// Keyed by the trick's index in Repertoire.All, not by its place in a grid. Tile fills it
    /// while the constructor builds both grids.
    /// </summary>
    readonly Dictionary<int, Button> tiles = [];
    readonly Label heading = Text("", Theme.Tag).Colored(Theme.Sun);
    readonly GridLayout forRider, forPillion;

    TrickPanel() =>
        (forRider, forPillion) = (Tiles(ofPillion: false).Named(Trick.RiderPanel), Tiles(ofPillion: true).Named("PainelGarupa"));

    static int Chosen => TricksController.Own?.Active.Value ?? TricksController.None;

    public static StackLayout Make()
    {
        var panel = new TrickPanel();
        var none = Chip("SemManobra", "Nenhuma", () => panel.change.SelectTrick(TricksController.None), "ban").Tall(30);
        return Column(
                Row(panel.heading.Growing(), none).Padded(4, 0),
                panel.forRider, panel.forPillion)
            .Named("GavetaDeManobras").With(panel, panel.change);
    }

    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        bool hasPassenger = DeliveryController.Instance is { hasPassenger.Value: true };
        heading.Text = hasPassenger ? "A vez da garupa" : "Escolha e empine";
        forRider.SceneObject.SetActive(!hasPassenger);
        forPillion.SceneObject.SetActive(hasPassenger);
        foreach (var (index, tile) in tiles)
            RiderDrawers.Light(tile, index == Chosen);
    }

    /// <summary>
    /// Index runs before the filter, so a tile keeps its index in the whole repertoire while its
    /// place, and so its number key, restarts at 0 in each grid. If trick 2 were the first for the
    /// pillion, it would get index 2 and place 0.
    /// </summary>
    GridLayout Tiles(bool ofPillion) => Grid(Columns, TileSize,
        Repertoire.All.Index().Where(trick => trick.Item.IsForPillion == ofPillion).Select((trick, place) => Tile(trick.Index, place)))
        .Spaced(6);

    Button Tile(int index, int place) => tiles[index] = RiderDrawers.Tile($"Manobra{index}", place,
        Centred(Figure(TrickPictures.All[index], 74, 68)).Sized(76, 70).On(Theme.Studio, Color.White),
        Repertoire.All[index].Name, () => change.SelectTrick(index == Chosen ? TricksController.None : index));
}
