/*
 * Keeps a character's gender in charIndex and shows the body, extra clothes and profile picture
 * that go with it. SetCharacterGender sets and applies a gender at once, while OnFrame compares
 * charIndex with lastIndex and applies a value that came another way, such as from the owner over
 * the network. On a copy that is ours and uses the preferences, applying a gender also goes
 * through SkinSelector, which loads and wears that gender's stored choices, and, once spawned,
 * through SkinController, which publishes them. HandleRotationInput stands apart from this and
 * only turns the character.
 */
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Garage.Skins;

/// <summary>
/// Shows a character's male or female body, the same on every peer. Also lets a preview be turned, and dresses passengers.
/// </summary>
public sealed class CharSkinSwitchController : NetComponent
{
    public const int Male = 0, Female = 1;
    public const string ProfileImageName = "NomeDaSuaImagemNoCanvas";

    public readonly NetVar<int> charIndex = new(Female);

    public Image? genderProfileImage;
    public Sprite? maleProfileSprite, femaleProfileSprite;

    /// <summary>True for the player's rider and the preview, false for a passenger.</summary>
    public bool loadGenderFromPreferences = true, saveGenderToPreferences = true;

    public SceneObject? female_00, male_00;

    /// <summary>Shown with that body only.</summary>
    public SceneObject?[] femaleClothes = [], maleClothes = [];

    public SceneObject? targetToRotate;
    public Box? rotationTouchArea;

    /// <summary>Degrees for each pixel.</summary>
    public float rotationSpeed = 0.5f;

    public SkinController? skinController;
    public SkinSelector? skinSelector;

    /// <summary>
    /// The index that ShowBody showed last, null before the first time. OnFrame applies charIndex
    /// whenever the two differ.
    /// </summary>
    int? lastIndex;
    bool isDragging;

    /// <summary>
    /// A copy that is not spawned takes its gender from no other peer, so it may be changed here as
    /// well.
    /// </summary>
    bool IsOurs => IsOwner || !IsSpawned;

    int StoredGender => StoredSkin.IsFemale(Preferences) ? Female : Male;

    public void EnsureSetup()
    {
        skinController ??= SceneObject.Get<SkinController>();
        skinSelector ??= SceneObject.Get<SkinSelector>();
    }

    public void SetCharacterGender(int index, bool store)
    {
        EnsureSetup();
        if (!IsOurs)
            return;

        // Held to the two bodies: 5 becomes Female and -3 becomes Male.
        charIndex.Value = Math.Clamp(index, Male, Female);
        // ShowBody notes the index in lastIndex, so the next OnFrame sees no difference and does
        // not repeat this work.
        ApplyGender(charIndex.Value);
        if (store || saveGenderToPreferences)
        {
            Preferences.SetInt(StoredSkin.GenderKey, charIndex.Value);
            Preferences.Flush();
        }
    }

    /// <summary>For the owner's copy.</summary>
    public void RandomizePassengerVisual()
    {
        int gender = App.Random.Next(2);
        // Comes first because its EnsureSetup fills skinController. The string is then built for
        // the same gender, so the clothes fit the body shown.
        SetCharacterGender(gender, store: false);
        skinController?.ApplySkinString(skinController.BuildRandomSkinString(gender), publish: true);
    }

    public void ApplyGender(int index)
    {
        ShowBody(index);
        UpdateSelectorGenderOnly(male: index == Male);
    }

    public void UpdateSelectorGenderOnly(bool male)
    {
        // Set on copies that are not ours too, because SkinController reads isFemale when a skin
        // string has no gender digit.
        skinSelector?.isFemale = !male;
        if (skinSelector is null || !loadGenderFromPreferences || !IsOurs)
            return;

        // Loads this gender's choices into the slots before SaveAll writes them. The other way
        // round, the previous gender's pieces would be stored under this gender's keys.
        skinSelector.SetGender(female: !male);
        if (!IsSpawned)
            skinSelector.SelectCustomization(skinSelector.selected);
        skinSelector.SaveAll();
        // StoredSkinString reads the preferences, so it has to follow SaveAll.
        if (IsSpawned)
            skinController?.ApplySkinString(skinController.StoredSkinString(female: !male), publish: true);
    }

    public void DisableAllGenderObjects() => Switch([male_00, female_00, .. maleClothes, .. femaleClothes], on: false);

    public void SetMainGenderObjects(bool male)
    {
        Switch([male_00], male);
        Switch([female_00], !male);
    }

    public void SetExtraGenderObjects(bool male)
    {
        // Off before on, so an object listed for both genders ends up shown.
        Switch(male ? femaleClothes : maleClothes, on: false);
        Switch(male ? maleClothes : femaleClothes, on: true);
    }

    /// <summary>A character with no profile pictures, such as a passenger, leaves the player's alone.</summary>
    public void UpdateProfileImage(bool male)
    {
        if (!IsOwner || (male ? maleProfileSprite : femaleProfileSprite) is not { } sprite)
            return;

        // Looked up by name once and then kept; a search that finds nothing is tried again on the
        // next call.
        genderProfileImage ??= Scene.Find(ProfileImageName)?.Get<Image>();
        genderProfileImage?.Sprite = sprite;
    }

    /// <summary>The mouse counts as a finger.</summary>
    public void HandleRotationInput()
    {
        if (rotationTouchArea is not { SceneObject.IsActive: true } area || Input.Touches is not [var touch, ..])
            return;

        // Where the touch began decides the drag. One that starts outside the area does not turn
        // the character even if it slides in, and one that starts inside goes on turning it after
        // leaving. At a speed of 0.5, a motion of 20 pixels turns it by 10 degrees.
        if (touch.Phase == TouchPhase.Began)
            isDragging = area.WindowArea.Contains(touch.Start);
        else if (touch.IsOver)
            isDragging = false;
        else if (isDragging)
            CharacterRotator.Spin(targetToRotate ?? SceneObject, touch.Motion.X, rotationSpeed);
    }

    protected override void OnSpawn()
    {
        if (IsOwner && loadGenderFromPreferences)
            charIndex.Value = StoredGender;
    }

    // A passenger is dressed in the frame he is first switched on, before he starts, so his gender is left as it is.
    protected override void OnStart()
    {
        EnsureSetup();
        if (IsOurs && loadGenderFromPreferences)
            charIndex.Value = StoredGender;
        // ApplyGender would also save and publish the clothes, which SkinController publishes in
        // its own OnStart.
        ShowBody(charIndex.Value);
        if (skinSelector is null)
            return;

        // The shared slots must be in place before SetGender, which loads and dresses those.
        skinSelector.OfferSlots();
        SkinSelector.GlobalIsFemale = skinSelector.isFemale = charIndex.Value != Male;
        if (IsOurs && loadGenderFromPreferences)
            skinSelector.SetGender(skinSelector.isFemale);
    }

    protected override void OnFrame()
    {
        if (charIndex.Value != lastIndex)
        {
            ApplyGender(charIndex.Value);
            if (IsOwner && saveGenderToPreferences)
                Preferences.SetInt(StoredSkin.GenderKey, charIndex.Value);
        }

        if (IsOurs)
            HandleRotationInput();
    }

    void ShowBody(int index)
    {
        lastIndex = index;
        SetMainGenderObjects(male: index == Male);
        SetExtraGenderObjects(male: index == Male);
        UpdateProfileImage(male: index == Male);
    }

    static void Switch(ReadOnlySpan<SceneObject?> objects, bool on)
    {
        foreach (var switched in objects)
            switched.IfAlive()?.SetActive(on);
    }
}
