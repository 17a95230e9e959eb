using Empina.Engine.Ui;

namespace Empina.Game.Garage.Workshop;

/// <summary>Lists the colours of the fitted part, and hands that part to the colour picker, which says which is mixed.</summary>
public sealed class OficinaDropdownController : Component
{
    static readonly PerApp<OficinaDropdownController> InstanceSlot = new();

    public required Dropdown dropdown;
    public ModPiece? piece;

    public static OficinaDropdownController? Instance => InstanceSlot.Value.IfAlive();

    public void SetOptions(string[] options, ModPiece? part)
    {
        if (!part.IsAlive())
            return;

        (piece, dropdown.Options) = (part, options);
        dropdown.SetSilently(0);
        SelectMaterial(0);
    }

    public string GetValue() => dropdown.Options.ElementAtOrDefault(dropdown.Value) ?? "";

    public void SelectMaterial(int index) => OficinaColorPickerController.Instance?.UpdateController(piece);

    protected override void OnStart()
    {
        InstanceSlot.Value = Instance ?? this;
        dropdown.Changed += SelectMaterial;
    }
}
