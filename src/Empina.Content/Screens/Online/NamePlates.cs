/*
 * Builds the plate that floats over a player, with a name and two icons. The template puts a
 * Verified component on the root and hangs a world canvas below it.
 */
using Empina.Engine.Ui;
using Empina.Game.Session.Players;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Online;

public static class NamePlates
{
    public static Template Plate { get; } = new("NamePlate", root =>
    {
        // The name label is handed over directly, but the two icons as whole scene objects, which
        // start hidden and can be switched on.
        var plate = root.Add<Verified>();
        root.AddChild(Floating("Placa", ShowNames.PlateHeight, Badge(
            plate.playerText = Text("", Theme.Strong).FontSize(20),
            Symbol("circle-check", 17).Colored(Theme.Sun).Hidden().Keep(out var badge),
            Symbol("volume-high", 17).Colored(Theme.Leaf).Hidden().Keep(out var voice)).Tall(34)).SceneObject);
        (plate.image, plate.voiceIcon) = (badge.SceneObject, voice.SceneObject);
    });

    /// <summary>A canvas as large as its content, over its parent's place in the world.</summary>
    internal static Canvas Floating(string name, float height, Widget content)
    {
        var canvas = Make(name, new Canvas { SortOrder = Depth.World, InWorld = new(FullSizeWithin: 10, SmallestScale: 0.65f) });
        // Local to the parent, so the canvas moves along with it.
        canvas.SceneObject.LocalPosition = Vector3.Up * height;
        return canvas.With(new StackLayout()).Holding(content);
    }
}
