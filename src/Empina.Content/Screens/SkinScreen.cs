/*
 * Builds the wardrobe page: a row of category tabs over a scrolling grid of clothing tiles on the
 * left, and a stage for turning the character on the right. A single SkinSelectorUIController
 * links them: it gets the tile template, the grid and the tabs, and FittingRoom.Add supplies the
 * character. Add fills the picker step by step and attaches it to the list last.
 */
using Empina.Content.Characters;
using Empina.Engine.Ui;
using Empina.Game.Garage.Skins;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>The page where the player chooses a gender and clothes, and the picture of that gender on the ride's HUD.</summary>
static class SkinScreen
{
    const float ListEdge = 460, HintHeight = 60;

    /// <summary>The gender's page, then one for each of the wardrobe's slots.</summary>
    static readonly (string Caption, string Icon)[] Pages =
        [("Corpo", "person"), ("Cabeça", "helmet-safety"), ("Roupa", "shirt"), ("Pernas", "person-walking"), ("Pés", "shoe-prints")];

    /// <summary>
    /// The recipe for one clothing tile. The icon and name are stored in the field controller as
    /// the tile is built, and the controller goes on the same object.
    /// </summary>
    static readonly Template Field = new("Peca", () =>
    {
        var field = new ClothingFieldUIController { normalColor = Theme.Kerb, selectedColor = Theme.Chosen };
        var backing = Figure(Theme.Studio).Between(Anchor.TopLeft, Anchor.TopRight).Sized(-10, 96);
        backing.Box.Position = new(0, -5);
        return Pressable("Peca", Column(
                backing,
                field.iconImage = Figure(null, height: 92),
                field.nameText = Text("", Theme.Strong).FontSize(12).Centered().Tall(18))
            .Spaced(4).Padded(5, 7).On(Theme.Tile, Theme.Kerb)).With(field).SceneObject;
    });

    public static void Add(MainMenu menu)
    {
        var picker = new SkinSelectorUIController
        {
            clothingFieldPrefab = Field,
            maleIcon = Portraits.Man,
            femaleIcon = Portraits.Woman,
            normalColor = Theme.Kerb,
            selectedColor = Theme.Chosen,
        };
        var list = Scrolling(Grid(columns: 3, cell: new(0, 128)));
        picker.contentParent = list.Content;
        // Page numbers start at GenderPage and follow the order of Pages, so entry 0 is the gender
        // and entry 1 the first wardrobe slot. Reordering Pages would put captions on the wrong
        // slots.
        picker.categoryButtons = [.. Pages.Select((_, index) => Tab(SkinSelectorUIController.GenderPage + index, picker, list))];

        var page = SidePage("Vestiario", "Piloto", Row(picker.categoryButtons.Select(tab => tab.button)).Spaced(6), list);
        var character = FittingRoom.Add(page.SceneObject, picker);
        // Stretched over the page, then shrunk by 460 and 60. Moving it by half of each, 230 and
        // 30, puts all the lost space on the left and bottom, clear of the list and the hint.
        var stage = Group("Palco").Between(Anchor.BottomLeft, Anchor.TopRight).Sized(-ListEdge, -HintHeight);
        stage.Position = new(ListEdge / 2, HintHeight / 2);
        // Must follow FittingRoom.Add: nothing here assigns genderController, and it may not be
        // null by now.
        picker.genderController!.rotationTouchArea = stage;

        var hint = Hint("Arraste para girar").Named("Girar")
            .At(Anchor.BottomRight, -Theme.Margin, 24);
        menu.Offer(MenuEntry.Piloto, page.Holding(stage, hint.With(new CharacterRotator { targetCharacter = character })));
        // Attached only now that its grid, tabs and touch area are set.
        list.With(picker);
    }

    /// <summary>
    /// Keep the name as it is: it is the constant that CharSkinSwitchController declares for the
    /// profile image.
    /// </summary>
    public static Widget ProfilePicture() => Figure(Portraits.Man, 26, 26).Named(CharSkinSwitchController.ProfileImageName);

    static CategoryButtonMap Tab(int page, SkinSelectorUIController picker, ScrollList list)
    {
        // Turns the page number back into an index into Pages, undoing the offset added by the
        // caller.
        var (caption, icon) = Pages[page - SkinSelectorUIController.GenderPage];
        var look = Column(Symbol(icon, 20), Text(caption, Theme.Tag).FontSize(11)).Spaced(6).Aligned(Align.Center, Align.Center);
        return new(Pressable(caption, look.Sized(74, 60).On(Theme.Tile, Theme.Kerb), Open), page);

        void Open()
        {
            picker.ChangeCategory(page);
            // Otherwise a new category would open at the scroll position left by the last one.
            list.Offset = 0;
        }
    }
}
