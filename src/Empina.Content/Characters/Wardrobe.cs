using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Clothes;
using Empina.Game.Garage.Skins;

namespace Empina.Content.Characters;

/// <summary>A slot of the wardrobe.</summary>
/// <param name="Key">Part of its preference keys.</param>
/// <param name="Garments">None stands for leaving the slot bare.</param>
public sealed record WardrobeSlot(string Key, params Garment?[] Garments);

/// <summary>All that a player can wear. Preferences and skin strings hold places in these lists: add only at the ends.</summary>
public static class Wardrobe
{
    public static IReadOnlyList<WardrobeSlot> Slots { get; } =
    [
        new("Cabeca", Helmets.Modular, Helmets.OpenFace, Helmets.Trail, Hats.Cap, Hats.ReversedCap, Hats.BucketHat, null),
        new("Tronco", Tops.FootballShirt, Tops.Hoodie, Tops.Jacket, Tops.Singlet, Tops.CropTop),
        new("Pernas", Trousers.Jeans, Trousers.Bermudas, Trousers.TrackPants, Trousers.Shorts),
        new("Pes", Shoes.Trainers, Shoes.FlipFlops, Shoes.Boots),
    ];

    /// <summary>Makes the bodies and every garment side by side, where the first person to be dressed would make them one by one.</summary>
    internal static Lazy<ParallelLoopResult> Tailored { get; } = new(() => Parallel.ForEach(
        Slots.SelectMany(slot => slot.Garments).OfType<Garment>()
            .SelectMany(garment => new Func<object>[] { () => garment.MeshesFor(female: false), () => garment.MeshesFor(female: true) })
            .Prepend(() => BodyShape.Of(female: false)).Prepend(() => BodyShape.Of(female: true)),
        make => make()));

    /// <summary>Hangs every piece on a person, switched off.</summary>
    internal static SkinCustomization[] HangOn(Dresser dresser) =>
        [.. Slots.Select(slot =>
            new SkinCustomization { name = slot.Key, pieces = [.. slot.Garments.SelectMany(garment => PiecesOf(garment, dresser))] })];

    /// <summary>What is cut to measure is a piece for him and another for her.</summary>
    static ClothPiece[] PiecesOf(Garment? garment, Dresser dresser) => garment switch
    {
        null => [new() { objectName = "Sem nada", maleTexturesIcons = [Portraits.Man], femaleTexturesIcons = [Portraits.Woman] }],
        { IsOneSize: true } => [Piece(garment, ClothGender.Unisex, dresser)],
        { IsForWomenOnly: true } => [Piece(garment, ClothGender.FemaleOnly, dresser)],
        _ => [Piece(garment, ClothGender.MaleOnly, dresser), Piece(garment, ClothGender.FemaleOnly, dresser)],
    };

    static ClothPiece Piece(Garment garment, ClothGender wearer, Dresser dresser)
    {
        var cloth = dresser.Add(garment, female: wearer == ClothGender.FemaleOnly);
        cloth.SetActive(false);
        var icons = Portraits.Of(garment, female: wearer == ClothGender.FemaleOnly);
        return new()
        {
            cloth = cloth,
            genderType = wearer,
            textures = [.. garment.Prints],
            maleTexturesIcons = icons,
            femaleTexturesIcons = icons,
        };
    }
}
