/*
 * Keeps at most one button selected and lends it a highlight and a stopped handler until it is
 * deselected. Buttons call SelectButton when pressed in edit mode, and the slider then resizes and
 * saves the selected one. The mode is static, so buttons can read it without a reference to this
 * component.
 */
using Empina.Engine.Ui;
using Empina.Game.Vehicles.Controls;

namespace Empina.Game.Interface.ControlLayout;

/// <summary>The layout editor: its mode, the selected button and that button's size. A selected button does not steer.</summary>
public sealed class UICustomizationManager : Component
{
    static readonly PerApp<bool> isEditing = new();

    public Slider? sizeSlider;

    /// <summary>Shown only while editing.</summary>
    public SceneObject? editorHub;

    CustomizableButton? currentSelectedButton;
    Color originalImageColor;
    ControlColors originalButtonColors = new();

    public static bool IsInEditMode
    {
        get => isEditing.Value;
        private set => isEditing.Value = value;
    }

    public void EnterEditMode()
    {
        IsInEditMode = true;
        Log.Info("Entrou no modo de edição de UI.");
        editorHub?.SetActive(true);
    }

    public void ExitEditMode()
    {
        IsInEditMode = false;
        Log.Info("Saiu do modo de edição de UI.");
        // Gives the last button its colours and steering back, which clearing the mode alone would
        // not do.
        SelectButton(null);
        editorHub?.SetActive(false);
    }

    public void SelectButton(CustomizableButton? button)
    {
        // Must come first, even when the same button is pressed again: otherwise the highlight
        // colours would be saved as its original ones.
        DeselectCurrentButton();
        sizeSlider?.Interactable = button is not null;
        if (button is null)
            return;

        currentSelectedButton = button;
        // The right side is evaluated before either assignment, so the old colour is saved before
        // white replaces it.
        if (button.SceneObject.Get<Image>() is { } image)
            (originalImageColor, image.Color) = (image.Color, Color.White);
        if (button.SceneObject.Get<Control>() is { } control)
            (originalButtonColors, control.Colors) = (control.Colors, control.Colors with { Hovered = Color.Red });
        // Silent, since a Changed event would reach SetScale and write the button's preferences on
        // mere selection.
        sizeSlider?.SetSilently(button.GetCurrentScale());
        Mark(button.SceneObject, isSelected: true);
    }

    public void DeselectCurrentButton()
    {
        if (currentSelectedButton?.SceneObject is not { } selected)
            return;

        selected.Get<Image>()?.Color = originalImageColor;
        selected.Get<Control>()?.Colors = originalButtonColors;
        Mark(selected, isSelected: false);
        currentSelectedButton = null;
    }

    public void OnSizeSliderChanged(float scale) => currentSelectedButton?.SetScale(scale);

    protected override void OnStart()
    {
        // The flag outlives this component, so a scene left while editing could otherwise start in
        // edit mode.
        IsInEditMode = false;
        sizeSlider?.Changed += OnSizeSliderChanged;
    }

    // The red shows under the pointer only, so a halo tells which button the slider means.
    static void Mark(SceneObject button, bool isSelected)
    {
        button.Get<MobileButtonHandler>()?.stop = isSelected;
        button.Get<Halo>()?.Enabled = isSelected;
    }
}
