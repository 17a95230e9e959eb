using Empina.Content.Characters.Riding;
using Empina.Game.Garage.Skins;

namespace Empina.Content.Characters;

/// <summary>
/// Builds people under an object, standing at its origin. <see cref="Gaits.PutOnFoot"/> or <see cref="Saddle.Seat"/> makes them move.
/// </summary>
public static class People
{
    public static Person Dressed(SceneObject root, Outfit outfit)
    {
        var dresser = new Dresser(root);
        dresser.AddBody(outfit.IsFemale);
        foreach (var (garment, print) in outfit.Pieces)
            dresser.Add(garment, outfit.IsFemale, print);
        return dresser.Person;
    }

    /// <summary>Looks, on every peer, as its owner chose on the skin screen.</summary>
    public static Person Player(SceneObject root) => WithWardrobe(root, isPlayer: true);

    /// <summary>Is undressed until its owner calls <see cref="CharSkinSwitchController.RandomizePassengerVisual"/>.</summary>
    public static Person Passenger(SceneObject root) => WithWardrobe(root, isPlayer: false);

    static Person WithWardrobe(SceneObject root, bool isPlayer)
    {
        _ = Wardrobe.Tailored.Value;
        var dresser = new Dresser(root);
        var gender = root.Add(new CharSkinSwitchController
        {
            male_00 = dresser.AddBody(female: false),
            female_00 = dresser.AddBody(female: true),
            loadGenderFromPreferences = isPlayer,
            saveGenderToPreferences = isPlayer,
            maleProfileSprite = isPlayer ? Portraits.Man : null,
            femaleProfileSprite = isPlayer ? Portraits.Woman : null,
        });
        gender.DisableAllGenderObjects();
        root.Add(new SkinController { loadFromPreferences = isPlayer, customizations = Wardrobe.HangOn(dresser) });
        return dresser.Person;
    }
}
