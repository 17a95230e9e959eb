using Empina.Net;

namespace Empina.Game.Garage.Skins;

/// <summary>Publishes the owner's clothes as a <see cref="SkinString"/>, and dresses the character from it on every peer.</summary>
public sealed class SkinController : NetComponent
{
    // What is left of 512 bytes after the text's length and its end mark.
    public readonly NetVar<string> values = NetVar.Text(509);

    /// <summary>True for the player's own rider, false for a passenger.</summary>
    public bool loadFromPreferences = true;
    public SkinCustomization[] customizations = [];
    public SceneObject? CharacterGeometry;

    /// <summary>A text of the wrong length changes nothing; a slot whose group makes no sense stays undressed.</summary>
    public void ApplyFromString(string text)
    {
        int groupsLength = customizations.Length * SkinString.GroupLength;
        bool hasGender = text.Length == groupsLength + 1;
        if (!hasGender && text.Length != groupsLength && text.Length > 0)
            return;

        foreach (var slot in customizations)
            slot.HideAll();
        if (text.Length == 0)
            return;

        bool female = hasGender ? text[0] == '1' : SceneObject.Get<SkinSelector>() is { isFemale: true };
        foreach (var (index, slot) in customizations.Index())
        {
            if (SkinString.ReadGroup(text.AsSpan(hasGender ? 1 : 0), index) is var (piece, texture) && piece < slot.pieces.Length)
                Dress(slot, piece, texture, female);
        }
    }

    public void ApplySkinString(string text, bool publish)
    {
        if (text.Length == 0)
            return;

        if (publish)
            values.Value = text;
        ApplyFromString(text);
    }

    /// <param name="forcedGender">0 male, 1 female, anything else either.</param>
    public string BuildRandomSkinString(int forcedGender = -1)
    {
        bool female = (forcedGender is 0 or 1 ? forcedGender : App.Random.Next(2)) == 1;
        return customizations.Length == 0 ? "" : SkinString.Write(female, customizations.Select(slot => RandomChoice(slot, female)));
    }

    public void OnChange(string previous, string current) => ApplyFromString(current);

    /// <summary>The player's stored look for one gender.</summary>
    internal string StoredSkinString(bool female) =>
        SkinString.Write(female, customizations.Select(new StoredSkin(Preferences, female).ChoiceFor));

    protected override void OnStart()
    {
        CharacterGeometry ??= SceneObject.Child(nameof(CharacterGeometry));
        if (SceneObject.Get<SkinSelector>() is { } selector)
        {
            selector.OfferSlots();
            customizations = Array.ConvertAll(selector.customizations, slot => slot.Copy());
        }

        values.Changed += OnChange;
        if (loadFromPreferences && (IsOwner || !IsSpawned))
            ApplySkinString(StoredSkinString(StoredSkin.IsFemale(Preferences)), publish: IsOwner);
        else
            ApplyFromString(values.Value);
    }

    static void Dress(SkinCustomization slot, int piece, int texture, bool female)
    {
        if (texture < slot.pieces[piece].GetTexturesForGender(female).Length)
            slot.pieces[piece].indexSelected = texture;
        slot.SelectCloth(piece, female);
    }

    (int Piece, int Texture) RandomChoice(SkinCustomization slot, bool female)
    {
        int[] fitting = [.. Enumerable.Range(0, slot.pieces.Length).Where(index => slot.pieces[index].IsCompatible(female))];
        if (fitting.Length == 0)
            return (0, 0);

        int piece = App.Random.Pick(fitting);
        return (piece, App.Random.Next(slot.pieces[piece].GetTexturesForGender(female).Length));
    }
}
