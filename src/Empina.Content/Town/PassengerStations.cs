/*
 * Sets up the passenger bay in both maps of the town and the two HUD buttons that go with it. Add
 * makes the buttons first, because each bay's GarupaStation holds references to them, and both
 * bays share the one pair. AddBay places the bay, its waiting figures and the trigger area under a
 * map.
 */
using Empina.Content.Characters;
using Empina.Content.Characters.Clothes;
using Empina.Content.Screens;
using Empina.Content.Town.Landmarks;
using Empina.Engine.Physics;
using Empina.Engine.Ui;
using Empina.Game.World.Jobs;

namespace Empina.Content.Town;

/// <summary>Opens the bus station's bay in both copies of the town, with people waiting beside it and its two buttons on the HUD.</summary>
static class PassengerStations
{
    /// <summary>
    /// Each entry adds a person to the queue, 1.1 m further along and turned 40 degrees more. The
    /// two stand at x 1 and 2.1, turned 15 and -25 degrees; a third would be at 3.2 and -65.
    /// </summary>
    static readonly Outfit[] Waiting =
    [
        new(IsFemale: true, (Tops.Hoodie, 1), (Trousers.Jeans, 0), (Shoes.Trainers, 0)),
        new(IsFemale: false, (Hats.Cap, 0), (Tops.Singlet, 0), (Trousers.Bermudas, 0), (Shoes.FlipFlops, 0)),
    ];

    public static void Add(Scene scene, Hud hud)
    {
        var takeOn = Kit.PrimaryButton("PegarGarupa", "Pegar garupa", icon: "user-plus");
        var letOff = Kit.PlainButton("DeixarGarupa", "Deixar garupa", icon: "user-minus");
        hud.Prompts.Holding(Prompt(takeOn), Prompt(letOff));

        // Both maps must already be in the scene, though either may be inactive.
        var station = AddBay(scene.Find(TownScene.DefaultMap, includeInactive: true)!, takeOn, letOff);
        AddBay(scene.Find(TownScene.OtherMap, includeInactive: true)!, takeOn, letOff);
        (takeOn.Wired, letOff.Wired) = (station.ClicouPegarGarupa, station.ClicouDeixarGarupa);
    }

    /// <summary>
    /// Both buttons answer to the same key and start hidden.
    /// </summary>
    static Button Prompt(Button button) => button.OnKey(KeyMap.Use).Holding(Kit.KeyCap(KeyMap.Use)).Hidden();

    static GarupaStation AddBay(SceneObject map, Button takeOn, Button letOff)
    {
        var area = Stations.PassengerBay;
        var bay = map.AddChild("PontoDeGarupa", area.Centre with { Y = area.Min.Y + 1 });
        // Half a metre beyond the bay's edge, so the figures stand outside the area: a bay 6 m
        // deep puts them at z -3.5.
        var queue = new Vector3(1, 0, -area.Size.Z / 2 - 0.5f);
        foreach (var (place, outfit) in Waiting.Index())
            Stand(outfit, bay.AddChild("Esperando", queue + Vector3.Right * 1.1f * place, Rotations.Euler(0, 15 - 40 * place, 0)));

        bay.Add(new BoxCollider { Size = area.Size, Centre = Vector3.Up, IsTrigger = true });
        return bay.Add(new GarupaStation { btnPegarGarupa = takeOn.SceneObject, btnDeixarGarupa = letOff.SceneObject });
    }

    /// <summary>Posed once: from a passing bike nobody sees them breathe.</summary>
    static void Stand(Outfit outfit, SceneObject place)
    {
        var animator = People.Dressed(place, outfit).PutOnFoot();
        // A step of no time applies the pose, so it must come before the animator is switched off.
        animator.Advance(0);
        animator.Enabled = false;
    }
}
