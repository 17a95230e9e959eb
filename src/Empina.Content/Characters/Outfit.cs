using Empina.Content.Characters.Clothes;

namespace Empina.Content.Characters;

/// <summary>The look of someone who never changes clothes: each garment with the number of its print.</summary>
public sealed record Outfit(bool IsFemale, params (Garment Garment, int Print)[] Pieces)
{
    public static Outfit PoliceOfficer { get; } =
        new(IsFemale: false, (Helmets.Police, 0), (Tops.PoliceShirt, 0), (Trousers.PoliceTrousers, 0), (Shoes.Boots, 0));
}
