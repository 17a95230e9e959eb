namespace Empina.Game.Garage.Workshop;

/// <summary>A part's button in the workshop: fits the part and offers its colours.</summary>
public sealed class PieceHolder : Component
{
    static readonly PerApp<ModPiece> LastSlot = new();

    public ModPiece? piece;
    public Category? thisCategory;
    public int index;

    public static ModPiece? lastPiece => LastSlot.Value.IfAlive();

    public void SetPiece()
    {
        if (!piece.IsAlive() || !thisCategory.IsAlive())
            return;

        Fit(thisCategory);
        MaterialWithName[] colours = [piece.PrimaryColor, piece.SecondaryColor];
        if (colours.Any(colour => colour.material is null))
            piece.GetMaterials();

        // The picker's controller sets the widget, and only it can: set from here, the first colour would be painted over the second.
        string[] options = [.. colours.Where(colour => colour.enabled).Select(colour => colour.name)];
        OficinaMenu.Instance?.ColorSelector?.SetActive(options.Length > 0);
        OficinaDropdownController.Instance?.SetOptions(options, piece);
        LastSlot.Value = piece;
    }

    void Fit(Category slot)
    {
        if (slot.oficinaController.isMenu)
        {
            slot.ActiveMenu = index;
        }
        else
        {
            lastPiece?.ColorsUpdate();
            slot.active.Value = index;
        }
    }
}
