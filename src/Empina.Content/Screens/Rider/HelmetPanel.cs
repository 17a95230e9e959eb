/*
 * Shows the state of the worn helmet's movable parts on five buttons in a drawer. Make builds the
 * panel and attaches it as a component to the column of its own tiles. On each frame it looks up
 * the helmet with WornIn and copies the parts' names and states to the tiles. The tiles are
 * matched to the helmet's arrays by position, hinged ones to rotatingParts and loose ones to
 * removableParts.
 */
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Helmet;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Rider;

/// <summary>
/// The five buttons that the rider binds to his helmet. Each is named here after the part it works, and lit while that is up or off.
/// </summary>
sealed class HelmetPanel : Component
{
    /// <summary>
    /// The keys are the names of the parts' target objects, spelt exactly so, accents included. A
    /// part with a new name needs an entry here, because Show uses the indexer, which throws on an
    /// unknown key.
    /// </summary>
    static readonly Dictionary<string, string> Icons = new()
    {
        ["Viseira"] = "eye",
        ["Queixeira"] = "mask-face",
        ["Óculos de sol"] = "glasses",
        ["Óculos"] = "mask",
        ["Aerofólio"] = "wind",
        ["Câmera"] = "video",
        ["Pala"] = "umbrella-beach",
    };

    /// <summary>
    /// The index here is the slot in the helmet's array, so a helmet can fill up to three rotating
    /// and two removable slots. The tile's place runs on across both: removableParts[1] shows on
    /// loose[1], at place 4.
    /// </summary>
    readonly Button[] hinged = [Tile("rotcap1", 0), Tile("rotcap2", 1), Tile("rotcap3", 2)];
    readonly Button[] loose = [Tile("remcap1", 3), Tile("remcap2", 4)];

    public static StackLayout Make()
    {
        var panel = new HelmetPanel();
        return Column([.. panel.hinged, .. panel.loose]).Named("GavetaDoCapacete").Spaced(6).With(panel);
    }

    /// <summary>The helmet that the buttons work now.</summary>
    public static HelmetController? WornIn(Scene scene)
    {
        // The first wired rider decides, and the rest are not looked at. With none wired the
        // result is null.
        foreach (var rider in scene.Every<HelmetIKController>())
        {
            if (rider.IsWired)
                return rider.helmet;
        }

        return null;
    }

    /// <summary>
    /// Refreshes at once when the panel is enabled, without waiting for the next frame.
    /// </summary>
    protected override void OnEnable() => OnFrame();

    protected override void OnFrame()
    {
        // Without a helmet the tiles keep what they last showed.
        if (WornIn(Scene) is not { } helmet)
            return;

        // An empty slot is passed over, so its tile is left as it was.
        for (int slot = 0; slot < helmet.rotatingParts.Length; slot++)
        {
            if (helmet.rotatingParts[slot] is { } part)
                Show(hinged[slot], part.target.Name, part.isOpen);
        }

        for (int slot = 0; slot < helmet.removableParts.Length; slot++)
        {
            if (helmet.removableParts[slot] is { } part)
                Show(loose[slot], part.target.Name, part.isRemoved);
        }
    }

    /// <summary>
    /// Starts hidden, with no words and a placeholder icon, until Show gives it a part.
    /// </summary>
    static Button Tile(string name, int place) => RiderDrawers.Tile(name, place, Symbol("eye", 18), "").Sized(104, 46).Hidden();

    /// <summary>
    /// The light is set each time, but the wording and icon only when the part's name differs,
    /// which spares the icon lookup on other frames.
    /// </summary>
    static void Show(Button tile, string part, bool isLit)
    {
        RiderDrawers.Light(tile, isLit);
        if (tile.Wording.Text != part)
            (tile.Wording.Text, tile.Emblem.Sprite) = (part, Icon.Named(Icons[part]));
    }
}
