using Empina.Engine.Ui;

namespace Empina.Game.Garage.Skins;

/// <summary>A button of the skin screen, and the page that it opens.</summary>
public sealed record CategoryButtonMap(Button button, int categoryIndex);

/// <summary>Lists what there is to wear: a page for each slot with a button for each piece and texture, and one for the gender.</summary>
public sealed class SkinSelectorUIController : Component
{
    public const int GenderPage = -1;

    public SkinSelector? skinSelector;
    public CharSkinSwitchController? genderController;

    /// <summary>Carries a <see cref="ClothingFieldUIController"/>.</summary>
    public Template? clothingFieldPrefab;
    public SceneObject? contentParent;

    /// <summary>A slot's index, or <see cref="GenderPage"/>.</summary>
    public int categoryToDisplay;
    public Sprite? maleIcon, femaleIcon;
    public CategoryButtonMap[] categoryButtons = [];
    public Color normalColor = new(0.5f, 0.5f, 0.5f), selectedColor = Color.Hex(0xFFEB04);

    public void ChangeCategory(int page) => ApplyCategory(page);

    public void RefreshCurrentCategory() => ApplyCategory(categoryToDisplay);

    public void ApplyCategory(int page)
    {
        categoryToDisplay = page;
        if (page != GenderPage)
            skinSelector?.SelectCustomization(page);
        UpdateClothingList();
        UpdateCategoryButtons();
    }

    public void UpdateCategoryButtons()
    {
        foreach (var (button, page) in categoryButtons)
            button.SceneObject.GetInChildren<Image>()?.Color = page == categoryToDisplay ? selectedColor : normalColor;
    }

    public void UpdateClothingList()
    {
        if (skinSelector is null || contentParent is null || clothingFieldPrefab is null)
            return;

        ClearContent();
        if (categoryToDisplay == GenderPage)
        {
            CreateSingleGenderButton(male: true);
            CreateSingleGenderButton(male: false);
        }

        var pieces = skinSelector.customizations.ElementAtOrDefault(categoryToDisplay)?.pieces ?? [];
        foreach (var (index, piece) in pieces.Index().Where(offer => offer.Item.IsCompatible(skinSelector.isFemale)))
        {
            for (int texture = 0; texture < Math.Max(piece.GetTexturesForGender(skinSelector.isFemale).Length, 1); texture++)
                CreateButton(index, texture);
        }
    }

    // They are switched off too, or they would share the grid with their successors until the frame ends.
    public void ClearContent()
    {
        foreach (var field in contentParent?.Children.Reverse() ?? [])
        {
            field.SetActive(false);
            field.Destroy();
        }
    }

    public void CreateSingleGenderButton(bool male)
    {
        var field = NewField();
        (field.maleGenderIcon, field.femaleGenderIcon) = (maleIcon ?? field.maleGenderIcon, femaleIcon ?? field.femaleGenderIcon);
        field.SetupGender(male, skinSelector!, genderController);
    }

    public void CreateButton(int piece, int texture) => NewField().SetupTextureOption(piece, texture, skinSelector!, genderController);

    protected override void OnStart() => ApplyCategory(skinSelector?.selected ?? categoryToDisplay);

    ClothingFieldUIController NewField() => clothingFieldPrefab!.Place(contentParent!).Require<ClothingFieldUIController>();
}
