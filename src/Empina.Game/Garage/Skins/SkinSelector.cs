/*
 * Edits the slots of clothes and keeps them in step with the preferences. The editing methods go
 * through Edit, which changes the selected shared slot and then saves all filled slots. SetGender
 * goes the other way: it switches the gender, reads that gender's choices back and dresses the
 * character. The slots and the current gender are static, so pieces and slots can look up the
 * gender when a caller gives none. OfferSlots has to run before any editing, or there are no
 * shared slots to work on.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Garage.Skins;

/// <summary>Dresses the skin screen's character, and stores each choice as it is made. Each gender keeps choices of its own.</summary>
public sealed class SkinSelector : Component
{
    static readonly PerApp<SkinCustomization[]> SharedSlots = new();
    static readonly PerApp<bool> SharedIsFemale = new();

    public SkinCustomization[] customizations = [];

    /// <summary>The slot being edited.</summary>
    public int selected;
    public bool isFemale;

    /// <summary>The slots that all editing works on: those of the first selector of a scene.</summary>
    public static SkinCustomization[] Customizations
    {
        get => SharedSlots.Value ?? [];
        set => SharedSlots.Value = value;
    }

    public static bool GlobalIsFemale
    {
        get => SharedIsFemale.Value;
        set => SharedIsFemale.Value = value;
    }

    /// <summary>
    /// Empty slots are left out because Worn indexes into pieces and would throw on them.
    /// </summary>
    static IEnumerable<SkinCustomization> FilledSlots => Customizations.Where(slot => slot.pieces.Length > 0);

    /// <summary>
    /// Built anew on each use, so its keys follow isFemale as soon as that changes.
    /// </summary>
    StoredSkin Stored => new(Preferences, isFemale);

    public void CacheObjectNames()
    {
        foreach (var piece in customizations.SelectMany(slot => slot.pieces))
            piece.objectName = piece.cloth?.Name ?? piece.objectName;
    }

    public void SelectCustomization(int index)
    {
        // With no slots this gives 0, and the lookup below then finds nothing to update.
        selected = Math.Max(0, Math.Min(index, customizations.Length - 1));
        Customizations.ElementAtOrDefault(selected)?.UpdateClothes(isFemale);
    }

    public bool IsSelectedCustomizationValid() => Customizations.ElementAtOrDefault(selected) is { pieces.Length: > 0 };

    public void IterateClothes(int amount) => Edit(slot => slot.IterateClothes(amount, isFemale));

    public void SelectCloth(int index) => Edit(slot => slot.SelectCloth(index, isFemale));

    public void IterateTextures(int amount) => Edit(_ => GetCurrentPiece().IterateTexture(amount, isFemale));

    public void SetMale() => SetGender(false);

    public void SetFemale() => SetGender(true);

    public void SetGender(bool female)
    {
        // Both are set before ResetAll, because LoadAll picks its keys and texture counts by
        // isFemale.
        GlobalIsFemale = isFemale = female;
        Preferences.SetInt(StoredSkin.GenderKey, female ? 1 : 0);
        Preferences.Flush();
        ResetAll();
    }

    /// <summary>Reads the stored choices, and shows or hides nothing.</summary>
    public void LoadAll()
    {
        foreach (var slot in FilledSlots)
        {
            (slot.indexOfPiece, int texture) = Stored.ChoiceFor(slot);
            // Worn follows the index set just before, so the texture goes to the stored piece. The
            // clamp comes after, as the stored number may exceed the textures there are now.
            slot.Worn.indexSelected = texture;
            slot.Worn.ClampTextureIndex(isFemale);
        }
    }

    /// <summary>Dresses the character as stored.</summary>
    public void ResetAll()
    {
        LoadAll();
        foreach (var slot in FilledSlots)
            slot.UpdateClothes(isFemale);
    }

    public void SaveAll()
    {
        foreach (var slot in FilledSlots)
        {
            // Makes the piece fit before it is written. Save stores the texture under the worn
            // piece's own key, so pieces not worn keep the texture stored for them.
            slot.EnsureValidSelectedPiece(isFemale);
            Stored.Save(slot);
        }

        Preferences.Flush();
    }

    public string GetClothKey(string slotName) => Stored.ClothKey(slotName);

    public string GetTextureKey(string slotName, int piece) => Stored.TextureKey(slotName, piece);

    public Sprite? GetCurrentIcon(int index)
    {
        if (customizations.ElementAtOrDefault(selected)?.pieces.ElementAtOrDefault(index) is not { } piece || !piece.IsCompatible(isFemale))
            return null;

        var icons = piece.GetIconsForGender(isFemale);
        // When there are fewer icons than textures, the first icon stands in.
        return icons.ElementAtOrDefault(piece.indexSelected) ?? icons.FirstOrDefault();
    }

    /// <summary>
    /// Returns a new blank piece when the slot is not valid, so callers need no null check; changes
    /// made to that piece are lost.
    /// </summary>
    public ClothPiece GetCurrentPiece() => IsSelectedCustomizationValid() ? Customizations[selected].pieces[GetCurrentPieceIndex()] : new();

    public int GetCurrentPieceIndex()
    {
        if (!IsSelectedCustomizationValid())
            return 0;

        // Asking for the index can change it: a piece that does not fit is replaced by the first
        // that does.
        Customizations[selected].EnsureValidSelectedPiece(isFemale);
        return Customizations[selected].indexOfPiece;
    }

    /// <summary>Makes this selector's slots the edited ones, unless those of another are still alive.</summary>
    internal void OfferSlots()
    {
        CacheObjectNames();
        // The first slot's first cloth stands for the whole set. If it is missing or destroyed, or
        // there are no slots yet, this selector's array takes over.
        if (Customizations is not [{ pieces: [{ cloth.IsDestroyed: false }, ..] }, ..])
            Customizations = customizations;
    }

    protected override void OnStart()
    {
        OfferSlots();
        GlobalIsFemale = isFemale;
    }

    void Edit(Action<SkinCustomization> change)
    {
        if (!IsSelectedCustomizationValid())
            return;

        change(Customizations[selected]);
        SaveAll();
    }
}
