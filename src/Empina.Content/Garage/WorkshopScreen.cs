/*
 * Builds the workshop's page, where the player opens a slot, fits a part and paints it. Add makes
 * the page and gives it to the OficinaSystem as its canvas. OficinaMenu holds the templates for
 * slot and part buttons and raises Listed, on which Caption names and colours the buttons.
 * Clicking a part also runs Caption, since the fitted part has then changed. The camera rig is the
 * one the showroom made, so its distances keep following the vehicle's size.
 */
using Empina.Content.Screens;
using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Garage.Workshop;
using Empina.Game.Vehicles.Cameras;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Garage;

/// <summary>The workshop's page: a list of slots or of parts, and under the parts their colours.</summary>
sealed class WorkshopScreen
{
    /// <summary>
    /// The stage's left margin is 10 more than this, which keeps the vehicle clear of the side
    /// page.
    /// </summary>
    const float ListEdge = 460;

    readonly OficinaMenu list;
    readonly Label subject = Heading(""), advice = Note("");

    /// <summary>
    /// Made in the constructor because PartButton is an instance method, which a field initialiser
    /// cannot refer to. It has to be one, as its buttons call Caption on this screen.
    /// </summary>
    WorkshopScreen() => list = new() { categoriaPrefab = new("Categoria", SlotButton), PiecePrefab = new("Peca", PartButton) };

    public static void Add(MainMenu menu, Showroom showroom) =>
        showroom.Workshop.oficinaCanvas = menu.AddPage(new WorkshopScreen().Page(showroom)).SceneObject;

    Canvas Page(Showroom showroom)
    {
        var (workshop, rig) = (showroom.Workshop, showroom.Workshop.freelook!);
        var chime = workshop.SceneObject.Add(new AudioSource { Clip = Sfx.Pickup });
        // Combined delegates run in order, so the chime follows SaveAll and stays silent if that
        // throws.
        var save = PrimaryButton("Salvar", "Salvar", (Action)workshop.SaveAll + chime.Play, "floppy-disk");
        var done = PlainButton("Pronto", "Pronto", workshop.Return, "check");
        var (buttons, colours) = (Column().Spaced(6), PaintBench.Make(out var names));
        (workshop.SaveAllBtn, workshop.ReturnBtn) = (save.SceneObject, done.SceneObject);
        (list.ContentsPanel, list.ColorSelector) = (buttons.SceneObject, colours.SceneObject);
        list.Listed += Caption;

        var page = SidePage("PaginaOficina", "Oficina", subject, buttons, colours, advice, Spacer(), save, done);
        // The back button gets the same action as "Pronto", so that both ways out go through the
        // workshop's Return.
        page.SceneObject.Descendant("Voltar")!.Require<Button>().Wired = workshop.Return;

        var drag = new MobileFreeLookController { freeLookCamera = rig, tempoParaCentralizar = float.PositiveInfinity };
        // These sit on a child of the page so that they go on and off with it. WorkshopView relies
        // on this to take the camera and give it back.
        page.SceneObject.AddChild("CameraOficina").With(rig, drag, new WorkshopView(showroom, rig, list));
        return page.With(list, new OficinaDropdownController { dropdown = names }).Holding(
            showroom.Stage(new(ListEdge + 10, 40, 10, 40)),
            GarageScreen.OrbitHint().At(Anchor.BottomRight, -Theme.Margin, 24));
    }

    static SceneObject SlotButton()
    {
        // The holder is made before the button so that its method can be the click action, and is
        // then attached to that button.
        var holder = new CategoryHolder();
        var names = Column(Text("", Theme.Loud), Text("", Theme.Small).Named("Montada")).Spaced(3);
        return ListButton(holder.GetPieces, height: 78, names, Symbol("chevron-right", 16)).With(holder);
    }

    SceneObject PartButton()
    {
        var holder = new PieceHolder();
        // The part is set first, because Caption reads the slot's activeMenu to mark the fitted
        // one.
        return ListButton((Action)holder.SetPiece + Caption, height: 58, Text("", Theme.Strong)).With(holder);
    }

    /// <summary>The list puts the part's picture in a button's second image, so the first is what lies behind that picture.</summary>
    static SceneObject ListButton(Action onClick, float height, Widget caption, params IEnumerable<Widget> more)
    {
        var words = Row([caption.Growing(), .. more]).Padded(16, 0).Tall(height).On(Theme.Tile with { Radius = 7 }, Theme.Kerb);
        // The picture's size follows the button's height: a part button of 58 gets 92.8 by 50, a
        // slot button of 78 gets 124.8 by 70.
        var look = Row(Figure(null, 1.6f * height, height - 8), words.Growing()).Spaced(6).Padded(new Padding(6, 0, 0, 0));
        var button = Pressable("Botao", look.Tall(height).On(Theme.Studio, Color.White), onClick, bounce: 1);
        // Caption recolours Face to mark the fitted part, so it must be the plate behind the words
        // and not the one behind the picture.
        button.Face = words.Background;
        return button.SceneObject;
    }

    /// <summary>Writes the names on the list's buttons, and marks what is fitted.</summary>
    void Caption()
    {
        // Falls back from the open slot to the vehicle's name, and to nothing when there is no
        // player either.
        subject.Text = list.OpenSlot?.categoryName ?? list.player?.VehicleName ?? "";
        advice.Text = list.onPieces ? "Clique numa peça para montar e pintar." : "Sair sem salvar desfaz as mudanças.";
        advice.SceneObject.SetActive(!list.ColorSelector!.IsSwitchedOn);
        foreach (var button in list.Contents)
        {
            button.GetInChildren<Label>()!.Text = button.Name;
            // Part buttons are listed only under an open slot, which is why OpenSlot is taken as
            // present here.
            if (button.Get<PieceHolder>() is { } part)
                button.Require<Button>().Face!.Color = part.index == list.OpenSlot!.activeMenu ? Theme.Chosen : Theme.Kerb;
            else
                button.Descendant("Montada")!.Require<Label>().Text = Fitted(button.Require<CategoryHolder>().Category!);
        }
    }

    /// <summary>
    /// An activeMenu outside the list, such as -1, or 3 with three pieces, gives null and so "Sem
    /// peça". So does a piece whose primary renderer is disabled.
    /// </summary>
    static string Fitted(Category slot) =>
        slot.pieces.ElementAtOrDefault(slot.activeMenu) is { PrimaryColor.enabled: true } part ? part.pieceName : "Sem peça";
}
