/*
 * Builds one list item for each catalogue entry in the active category, and keeps the selection
 * within that category. A category button calls SetCategoryFilter, which rebuilds the list and
 * then selects an entry; a click on an item selects its entry directly. Either way SelectBike ends
 * in UpdateCatalogVisuals, which repaints the frames and raises Changed. catalogItems and
 * filteredToRealIndex run in parallel and must be rebuilt together, as the second turns a place in
 * the list into an index in bikes.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Garage;

// The catalogue's list and its filter by category.
public sealed partial class SelectMoto
{
    public const int AllCategories = -1;

    public SceneObject? catalogContent;
    public Template? catalogItemPrefab;
    public Sprite? defaultCatalogIcon, selectedFrameSprite, normalFrameSprite;
    public Color normalFrameColor = new(0.5f, 0.5f, 0.5f), selectedFrameColor = Color.White;

    public Button? allCategoriesButton, category1Button, category2Button, category3Button, category4Button, category5Button;
    public Color categoryButtonNormalColor = new(0.65f, 0.65f, 0.65f), categoryButtonSelectedColor = new(1, 0.85f, 0.15f);

    public int activeCategoryFilter = AllCategories;

    /// <summary>The list's items, and the place in the catalogue of each.</summary>
    public SceneObject[] catalogItems = [];
    public int[] filteredToRealIndex = [];

    (Button? Button, int Category)[] Filters =>
    [
        (allCategoriesButton, AllCategories),
        (category1Button, 1), (category2Button, 2), (category3Button, 3), (category4Button, 4), (category5Button, 5),
    ];

    public void SetCategoryFilter(int category)
    {
        activeCategoryFilter = category;
        UpdateCategoryButtonVisuals();
        BuildCatalogFiltered();
        // An entry that stays visible is selected again all the same, because the items are new
        // and get their frames only through SelectBike.
        if (IsSelectedBikeVisibleInFilter())
            SelectBike(SelectedIndexBike);
        else if (GetFirstRealIndexInFilter() is >= 0 and var first)
            SelectBike(first);
        else
            ShowNothing();
    }

    bool IsInFilter(Bike bike) => activeCategoryFilter == AllCategories || bike.categoryStars == activeCategoryFilter;

    bool IsSelectedBikeVisibleInFilter() => filteredToRealIndex.Contains(SelectedIndexBike);

    /// <summary>
    /// The default is -1 because 0 is a real index; it tells the caller that the category is empty.
    /// </summary>
    int GetFirstRealIndexInFilter() => filteredToRealIndex.FirstOrDefault(defaultValue: -1);

    void SetupCategoryButtons()
    {
        foreach (var (button, category) in Filters)
            Bind(button, () => SetCategoryFilter(category));
    }

    void UpdateCategoryButtonVisuals()
    {
        foreach (var (button, category) in Filters)
            ApplyCategoryButtonColor(button, isSelected: category == activeCategoryFilter);
    }

    void ApplyCategoryButtonColor(Button? button, bool isSelected) =>
        button?.SceneObject.GetInChildren<Image>()?.Color = isSelected ? categoryButtonSelectedColor : categoryButtonNormalColor;

    void BuildCatalogFiltered()
    {
        // Worked out before the return below, so that the filter still picks an entry when there
        // is no list to show. Categories 1, 2, 1, 3 filtered by 1 give [0, 2].
        filteredToRealIndex = [.. Enumerable.Range(0, bikes.Length).Where(index => IsInFilter(bikes[index]))];
        if (catalogContent is not { } list || catalogItemPrefab is not { } template)
            return;

        // Clears all the children of catalogContent, so anything else placed under it goes too.
        foreach (var old in list.Children.Reverse())
            old.Discard();
        catalogItems = [.. filteredToRealIndex.Select((index, position) => list.AddChild(Item(template.Build(), position, index)))];
    }

    SceneObject Item(SceneObject item, int position, int index)
    {
        item.Name = $"CatalogItem_{position}_Real_{index}";
        // An item without an image on a child named Icon shows the picture on the first image
        // found in it.
        if ((item.Child("Icon")?.Get<Image>() ?? item.GetInChildren<Image>(includeInactive: true)) is { } icon)
            (icon.Sprite, icon.KeepsAspect) = (bikes[index].catalogIcon ?? defaultCatalogIcon, true);
        // The click holds the index in bikes, not the place in the list, so a filtered list still
        // opens the right entry. Reordering bikes calls for a rebuild.
        Bind(item.GetInChildren<Button>(includeInactive: true), () => SelectBike(index));
        return item;
    }

    void UpdateCatalogVisuals()
    {
        // Without items nothing is painted, but Changed is still raised for those who listen.
        foreach (var (item, index) in catalogItems.Zip(filteredToRealIndex))
            ApplyFrameState(item.Get<Image>(), isSelected: index == SelectedIndexBike);
        Changed?.Invoke();
    }

    void ApplyFrameState(Image? frame, bool isSelected)
    {
        frame?.Color = isSelected ? selectedFrameColor : normalFrameColor;
        // A frame sprite that is not set leaves the image with the one it has.
        frame?.Sprite = (isSelected ? selectedFrameSprite : normalFrameSprite) ?? frame.Sprite;
    }

    void ShowNothing()
    {
        // This also forgets a copy still being built, so SpawnOnceBuilt drops it when it is ready.
        // It has to come before CheckShop, which hides the workshop button once there is no copy.
        RemoveDisplayCopy();
        CheckShop();
        costText?.Text = "-";
        foreach (var offer in (SceneObject?[])[SelectBtn, UnlockBtn, warningText?.SceneObject])
            offer?.SetActive(false);
    }

    static void Bind(Button? button, Action onClick)
    {
        // Clearing first keeps a button that is bound twice from acting twice, but it also drops
        // listeners added elsewhere.
        button?.ClearListeners();
        button?.Clicked += onClick;
    }
}
