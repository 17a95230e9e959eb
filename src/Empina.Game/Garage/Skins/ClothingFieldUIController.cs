/*
 * Shows one choice in the skin screen's list and carries it out when clicked. The list calls
 * SetupTextureOption or SetupGender after placing the button, which fills the fields and draws it.
 * A click then goes to CharSkinSwitchController for a gender, or to SkinSelector for a piece and
 * texture, and the colours are brought up to date. What counts as chosen is read from those
 * objects each time and not kept here.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Garage.Skins;

/// <summary>One button of the skin screen's list: a piece in one of its textures, or a gender.</summary>
public sealed class ClothingFieldUIController : Component
{
    public Button? button;
    public Image? iconImage, backgroundImage;
    public Label? nameText;
    public Color normalColor = new(0.5f, 0.5f, 0.5f), selectedColor = Color.Hex(0xFFEB04);
    public Sprite? maleGenderIcon, femaleGenderIcon;

    public int clothingIndex, textureIndex;
    public string clothName = "";
    public bool isGenderButton, isMale;
    public SkinSelector? skinSelector;
    public CharSkinSwitchController? genderController;

    SkinSelectorUIController? Picker => SceneObject.GetInParents<SkinSelectorUIController>();

    /// <summary>
    /// The page on display decides the slot, and the selector's own choice does when there is no
    /// picker. On the gender page the index is -1, which yields no slot.
    /// </summary>
    SkinCustomization? Slot => skinSelector?.customizations.ElementAtOrDefault(Picker?.categoryToDisplay ?? skinSelector.selected);

    ClothPiece? Piece => Slot?.pieces.ElementAtOrDefault(clothingIndex);

    bool ShowsMan => genderController?.charIndex.Value == CharSkinSwitchController.Male;

    /// <summary>
    /// Keeps the textureIndex that the button already has.
    /// </summary>
    public void Setup(int piece, SkinSelector selector, CharSkinSwitchController? gender) =>
        SetupTextureOption(piece, textureIndex, selector, gender);

    public void SetupTextureOption(int piece, int texture, SkinSelector selector, CharSkinSwitchController? gender)
    {
        (isGenderButton, clothingIndex, textureIndex, skinSelector, genderController) = (false, piece, texture, selector, gender);
        UpdateVisual();
    }

    public void SetupGender(bool male, SkinSelector selector, CharSkinSwitchController? gender)
    {
        (isGenderButton, isMale, skinSelector, genderController) = (true, male, selector, gender);
        UpdateVisual();
    }

    /// <summary>
    /// With no piece at clothingIndex, the name and icon stay as they were and only the colour is
    /// refreshed.
    /// </summary>
    public void UpdateVisual()
    {
        if (isGenderButton)
            Show(isMale ? "Masculino" : "Feminino", isMale ? maleGenderIcon : femaleGenderIcon);
        else if (Piece is { } piece)
            Show(piece.textures.ElementAtOrDefault(textureIndex)?.Name ?? piece.objectName, IconOf(piece));
        UpdateSelectionColor();
    }

    public void UpdateSelectionColor()
    {
        // A piece with three textures has three buttons, so the piece and the texture must both
        // match for one of them to light up.
        bool isChosen = isGenderButton ? isMale == ShowsMan : Slot?.indexOfPiece == clothingIndex && Piece?.indexSelected == textureIndex;
        (backgroundImage ??= SceneObject.Get<Image>())?.Color = isChosen ? selectedColor : normalColor;
    }

    public void RefreshAllSiblingButtons() =>
        SceneObject.Parent?.AllInChildren<ClothingFieldUIController>().ForEach(field => field.UpdateSelectionColor());

    public void OnClick()
    {
        if (isGenderButton)
            ChooseGender();
        else
            Wear();
    }

    protected override void OnStart() => (button ??= SceneObject.Get<Button>())?.Clicked += OnClick;

    Sprite? IconOf(ClothPiece piece) => (ShowsMan ? piece.maleTexturesIcons : piece.femaleTexturesIcons).ElementAtOrDefault(textureIndex);

    void Show(string name, Sprite? icon)
    {
        SceneObject.Name = clothName = name;
        nameText?.Text = name;
        iconImage?.Sprite = icon;
        iconImage?.Enabled = icon is not null;
    }

    void ChooseGender()
    {
        genderController?.SetCharacterGender(isMale ? CharSkinSwitchController.Male : CharSkinSwitchController.Female, store: true);
        // The gender has to change first, because the list offers only pieces that fit the
        // selector's isFemale. The rebuild also destroys this button, so nothing after it should
        // rely on the scene object.
        Picker?.UpdateClothingList();
        Log.Info($"Trocou gênero para: {(isMale ? "Macho" : "Fêmea")}");
    }

    void Wear()
    {
        if (skinSelector is null)
            return;

        // Already saves, but with the piece's earlier texture. The SaveAll after SelectTexture is
        // what stores the new one; without it the next load would bring the old texture back.
        skinSelector.SelectCloth(clothingIndex);
        Piece?.SelectTexture(textureIndex);
        skinSelector.SaveAll();
        Log.Info($"Botão clicado: Objeto {clothingIndex}, Textura {textureIndex} ({clothName})");
        // The button chosen before has to lose its colour, so the whole list is refreshed and not
        // just this button.
        RefreshAllSiblingButtons();
    }
}
