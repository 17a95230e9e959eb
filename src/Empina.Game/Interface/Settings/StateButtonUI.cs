/*
 * Gives a button's background, icon and label one of two looks, and makes it pressable or not in
 * the same call.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Settings;

/// <summary>A button that looks different while it has nothing to do.</summary>
public sealed class StateButtonUI
{
    public Button? button;
    public Image? backgroundImage, icon;
    public Label? label;
    /// <summary>
    /// These replace the alpha of the background colours. The inactive one starts at 0, which
    /// leaves that background invisible until it is given a value.
    /// </summary>
    public float activeAlpha = 1, inactiveAlpha;
    public Color activeBackgroundColor = Color.White, activeIconColor = Color.White, activeTextColor = Color.White;
    public Color inactiveBackgroundColor = Color.White, inactiveIconColor = Color.White, inactiveTextColor = Color.White;

    internal void Draw(bool isActive)
    {
        button?.Interactable = isActive;
        backgroundImage?.Color = isActive
            ? activeBackgroundColor with { A = activeAlpha }
            : inactiveBackgroundColor with { A = inactiveAlpha };
        // Icon and label stay opaque in both states and differ by colour alone.
        icon?.Color = (isActive ? activeIconColor : inactiveIconColor) with { A = 1 };
        label?.Color = (isActive ? activeTextColor : inactiveTextColor) with { A = 1 };
    }
}
