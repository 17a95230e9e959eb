/*
 * Draws a tab's header and shows or hides its page together. The panel calls this for all its tabs
 * whenever one is opened, which hides the page shown before.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Settings;

/// <summary>A tab of the settings panel, and its page.</summary>
public sealed class TabUI
{
    public Button? button;
    public Image? backgroundImage, icon;
    public Label? label;
    public SceneObject? contentRoot;
    public Color selectedBackgroundColor = Color.White, selectedIconColor = Color.White, selectedTextColor = Color.White;
    public Color unselectedBackgroundColor = Color.White, unselectedIconColor = Color.White, unselectedTextColor = Color.White;

    internal void Draw(bool isSelected, float backgroundAlpha)
    {
        contentRoot?.SetActive(isSelected);
        // The alpha passed in replaces the colour's own. With the panel's initial 1 and 0, only
        // the chosen tab has a visible background.
        backgroundImage?.Color = (isSelected ? selectedBackgroundColor : unselectedBackgroundColor) with { A = backgroundAlpha };
        icon?.Color = (isSelected ? selectedIconColor : unselectedIconColor) with { A = 1 };
        label?.Color = (isSelected ? selectedTextColor : unselectedTextColor) with { A = 1 };
    }
}
