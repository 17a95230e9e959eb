/*
 * Fills one panel with buttons, either for the vehicle's slots or for the parts of one slot.
 * GetCategorias and GetPieces describe the buttons, and List swaps them in and records in OpenSlot
 * which of the two lists is shown. A slot's button leads back here through CategoryHolder, while a
 * part's button fits the part through PieceHolder.
 */
using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Garage.Workshop;

/// <summary>The workshop's list: the vehicle's slots, or the parts of one of them.</summary>
public sealed class OficinaMenu : Component
{
    static readonly PerApp<OficinaMenu> InstanceSlot = new();

    public required Template categoriaPrefab, PiecePrefab;
    public SceneObject? ContentsPanel, ColorSelector;
    public SceneObject[] Contents = [];
    public OficinaController? player;

    /// <summary>Another list is shown.</summary>
    public event Action? Listed;

    public static OficinaMenu? Instance => InstanceSlot.Value.IfAlive();

    /// <summary>The slot whose parts are listed.</summary>
    public Category? OpenSlot { get; private set; }

    public bool onPieces => OpenSlot is not null;

    public void GetCategorias()
    {
        // A vehicle already found is kept while it lives, and searched for again once it is
        // destroyed. With none in the scene the list is empty.
        player = player.IfAlive() ?? Scene.Find<OficinaController>();
        ColorSelector?.SetActive(false);
        List(openSlot: null, (player?.categories ?? []).Select(SlotButton));
    }

    public void GetPieces(Category slot) => List(slot, slot.pieces.Select((piece, index) => PartButton(slot, piece, index)));

    protected override void OnCreate() => InstanceSlot.Value = Instance ?? this;

    protected override void OnEnable() => GetCategorias();

    void List(Category? openSlot, IEnumerable<SceneObject> buttons)
    {
        // The buttons arrive as a lazy sequence, so the new ones are built only by the spread on
        // the next line, after the old ones are discarded.
        Array.ForEach(Contents, old => old.Discard());
        (OpenSlot, Contents) = (openSlot, [.. buttons]);
        Array.ForEach(Contents, button => ContentsPanel?.AddChild(button));
        // Must follow the assignment of OpenSlot, because UpdateUIButtons reads onPieces to choose
        // between the return and the save button.
        OficinaSystem.Instance?.UpdateUIButtons();
        Listed?.Invoke();
    }

    SceneObject SlotButton(Category slot)
    {
        var button = Pictured(categoriaPrefab, slot.categoryName, slot.categoryIcon);
        button.Require<CategoryHolder>().Category = slot;
        return button;
    }

    SceneObject PartButton(Category slot, ModPiece piece, int index)
    {
        var button = Pictured(PiecePrefab, piece.pieceName, piece.pieceImg);
        var holder = button.Require<PieceHolder>();
        (holder.thisCategory, holder.piece, holder.index) = (slot, piece, index);
        return button;
    }

    /// <summary>The first image of a button is its background, unless it has no other.</summary>
    static SceneObject Pictured(Template template, string name, Sprite? picture)
    {
        var button = template.Build();
        button.Name = name;
        // Of three images the second gets the picture, of a single one that one, and with none
        // only the name is set.
        button.AllInChildren<Image>().Take(2).LastOrDefault()?.Sprite = picture;
        return button;
    }
}
