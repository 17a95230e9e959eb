/*
 * Stands between the colour picker and the part last handed to UpdateController. A change of part
 * or of colour goes through SetMode, which keeps the mode, loads the material's colour into the
 * picker and marks the buttons. The other way, ChangeColorFalse passes a picked colour to the
 * part, which paints its own material and its linked parts; the colour is stored only when the
 * part's SaveColors runs.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Garage.Workshop;

/// <summary>Binds the colour picker to the first or the second colour of the fitted part.</summary>
public sealed class OficinaColorPickerController : Component
{
    const int Primary = 0, Secondary = 1;

    static readonly PerApp<OficinaColorPickerController> InstanceSlot = new();

    public ModPiece? currentPiece;
    public ColorPicker? colorPicker;
    public SceneObject? primaryButtonObj, secondaryButtonObj;
    public Image? primaryButtonImage, secondaryButtonImage;
    public Label? primaryButtonText, secondaryButtonText;
    public Color selectedColor = Color.White, unselectedColor = new(0.5f, 0.5f, 0.5f, 0.5f);
    public Color selectedTextColor = Color.Black, unselectedTextColor = new(1, 1, 1, 0.5f);
    public int currentColorMode = Primary;

    /// <summary>
    /// True while SyncPickerWithPiece writes the picker's value, so that ChangeColorFalse, if that
    /// write triggers it, returns instead of painting the part again.
    /// </summary>
    bool isUpdatingUI;

    public static OficinaColorPickerController? Instance => InstanceSlot.Value.IfAlive();

    MaterialWithName? CurrentColour => currentColorMode == Secondary ? currentPiece?.SecondaryColor : currentPiece?.PrimaryColor;

    public void UpdateController(ModPiece? piece)
    {
        if (!piece.IsAlive())
        {
            Log.Warning("ColorPicker: Recebeu uma peça nula!");
            return;
        }

        currentPiece = piece;
        Log.Info($"<color=green>ColorPicker atualizado para:</color> {piece.SceneObject.Name}");
        secondaryButtonObj?.SetActive(piece.SecondaryColor.enabled);
        // The mode carries over from part to part. A part without a second colour forces it to 0,
        // and a later part that has one then opens on its first colour too.
        SetMode(piece.SecondaryColor.enabled ? currentColorMode : Primary);
    }

    public void SelectPrimary() => SetMode(Primary);

    public void SelectSecondary()
    {
        if (currentPiece is { SecondaryColor.enabled: true })
            SetMode(Secondary);
    }

    public void ChangeColorFalse(Color color)
    {
        if (isUpdatingUI || !currentPiece.IsAlive() || CurrentColour is not { enabled: true })
            return;

        if (currentColorMode == Secondary)
            currentPiece.SetColorSecondary(color.R, color.G, color.B, color.A);
        else
            currentPiece.SetColorPrimary(color.R, color.G, color.B, color.A);
    }

    public void SyncPickerWithPiece()
    {
        // The material is null until the part's GetMaterials has bound it; until then the picker
        // keeps the colour it had.
        if (CurrentColour?.material is not { } material)
            return;

        isUpdatingUI = true;
        colorPicker?.Value = material.Color;
        isUpdatingUI = false;
    }

    public void UpdateButtonVisuals()
    {
        Mark(primaryButtonImage, primaryButtonText, currentColorMode == Primary);
        Mark(secondaryButtonImage, secondaryButtonText, currentColorMode == Secondary);
    }

    protected override void OnCreate()
    {
        // The first live instance keeps the slot. A later one gets that instance back from the
        // assignment, sees that it is not itself, and destroys its own object.
        if ((InstanceSlot.Value = Instance ?? this) != this)
            SceneObject.Destroy();
    }

    void SetMode(int mode)
    {
        currentColorMode = mode;
        SyncPickerWithPiece();
        UpdateButtonVisuals();
    }

    void Mark(Image? background, Label? caption, bool isSelected)
    {
        background?.Color = isSelected ? selectedColor : unselectedColor;
        caption?.Color = isSelected ? selectedTextColor : unselectedTextColor;
    }
}
