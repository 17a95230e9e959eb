/*
 * Draws one choice as selected or not; the panel redraws the whole row on each refresh.
 */
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Settings;

/// <summary>One of a row of choices.</summary>
public sealed class OptionButton
{
    public Button? button;
    public Image? image;
    public Label? text;
    public Sprite? normalSprite, selectedSprite;
    public Color normalImageColor = Color.White, selectedImageColor = Color.White;
    public Color normalTextColor = Color.White, selectedTextColor = Color.Green;

    internal void Draw(bool isSelected)
    {
        // Without a sprite for the state, the image keeps the one it has.
        image?.Sprite = (isSelected ? selectedSprite : normalSprite) ?? image.Sprite;
        image?.Color = isSelected ? selectedImageColor : normalImageColor;
        // The alpha set in the text colours is ignored in favour of full opacity.
        text?.Color = (isSelected ? selectedTextColor : normalTextColor) with { A = 1 };
    }
}
