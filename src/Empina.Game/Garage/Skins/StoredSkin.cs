using Empina.Engine.Storage;

namespace Empina.Game.Garage.Skins;

/// <summary>The player's choices for one gender, as the preferences hold them.</summary>
readonly struct StoredSkin(Preferences preferences, bool female)
{
    public const string GenderKey = "PlayerGender";

    string Suffix => female ? "Female" : "Male";

    public static bool IsFemale(Preferences preferences) => preferences.GetInt(GenderKey) == 1;

    public string ClothKey(string slot) => $"cloth_{slot}_{Suffix}";

    public string TextureKey(string slot, int piece) => $"texture_{slot}_{piece}_{Suffix}";

    /// <summary>A stored piece that does not exist or does not fit gives way to the first that fits.</summary>
    public (int Piece, int Texture) ChoiceFor(SkinCustomization slot)
    {
        int piece = slot.ValidOrFirst(preferences.GetInt(ClothKey(slot.name)), female);
        return (piece, preferences.GetInt(TextureKey(slot.name, piece)));
    }

    public void Save(SkinCustomization slot)
    {
        preferences.SetInt(ClothKey(slot.name), slot.indexOfPiece);
        preferences.SetInt(TextureKey(slot.name, slot.indexOfPiece), slot.Worn.indexSelected);
    }
}
