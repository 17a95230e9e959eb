/*
 * Holds one garment with its texture lists and puts the chosen texture on its renderer.
 * SelectTexture and IterateTexture set indexSelected, bring it into range and then call
 * UpdateTexture, and the length of the list in use depends on the gender.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Ui;

namespace Empina.Game.Garage.Skins;

/// <summary>One thing to wear, and the textures it comes in. An operation that is given no gender takes the skin screen's.</summary>
public sealed record ClothPiece
{
    public string objectName = "";
    public SceneObject? cloth;

    /// <summary>A renderer has one material, so any index but 0 leaves the cloth as it is.</summary>
    public int indexOfMaterialToChange;
    public int indexSelected;
    public ClothGender genderType;
    public Texture?[] textures = [], maleTextures = [], femaleTextures = [];
    public Sprite?[] texturesIcons = [], maleTexturesIcons = [], femaleTexturesIcons = [];

    public bool IsCompatible(bool female) =>
        genderType == ClothGender.Unisex || genderType == (female ? ClothGender.FemaleOnly : ClothGender.MaleOnly);

    /// <summary>
    /// A gender's own list wins when it has entries; otherwise the shared one serves, so a piece
    /// with the same look for both fills only textures.
    /// </summary>
    public Texture?[] GetTexturesForGender(bool female) => (female ? femaleTextures : maleTextures) is { Length: > 0 } own ? own : textures;

    public Sprite?[] GetIconsForGender(bool female) =>
        (female ? femaleTexturesIcons : maleTexturesIcons) is { Length: > 0 } own ? own : texturesIcons;

    /// <summary>
    /// Stores the corrected index as well as returning it. With 4 textures 7 becomes 3, and with
    /// none the result is 0.
    /// </summary>
    public int ClampTextureIndex(bool? female = null) =>
        indexSelected = Math.Max(0, Math.Min(indexSelected, TexturesFor(female).Length - 1));

    public void SelectTexture(int index, bool? female = null)
    {
        indexSelected = index;
        ClampTextureIndex(female);
        UpdateTexture(female);
    }

    public void IterateTexture(int amount, bool? female = null)
    {
        // Steps past either end land on the opposite end, whatever their size: with 4 textures, 3
        // + 1 and 2 + 5 both give 0, and 0 - 1 gives 3.
        int next = indexSelected + amount, count = TexturesFor(female).Length;
        SelectTexture(next >= count ? 0 : next < 0 ? count - 1 : next, female);
    }

    public void UpdateTexture(bool? female = null)
    {
        // A missing texture leaves the one already shown in place.
        if (!cloth.IsAlive() || TexturesFor(female) is not { Length: > 0 } choices || choices[ClampTextureIndex(female)] is not { } texture)
            return;

        if (indexOfMaterialToChange == 0 && (cloth.Get<SkinnedMeshRenderer>() ?? cloth.Get<MeshRenderer>()) is { } renderer)
            renderer.Material.Texture = texture;
    }

    Texture?[] TexturesFor(bool? female) => GetTexturesForGender(female ?? SkinSelector.GlobalIsFemale);
}
