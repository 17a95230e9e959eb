namespace Empina.Game.Garage.Skins;

/// <summary>
/// A slot, such as the head, and the pieces that take turns in it. An operation that is given no gender takes the skin screen's.
/// </summary>
public sealed record SkinCustomization
{
    /// <summary>Part of the slot's preference keys.</summary>
    public string name = "";
    public ClothPiece[] pieces = [];
    public int indexOfPiece;

    internal ClothPiece Worn => pieces[indexOfPiece];

    /// <summary>−1 when nothing fits.</summary>
    public int GetFirstCompatiblePieceIndex(bool? female = null) => Array.FindIndex(pieces, piece => piece.IsCompatible(Gender(female)));

    public bool HasAnyCompatiblePiece(bool? female = null) => GetFirstCompatiblePieceIndex(female) >= 0;

    public void EnsureValidSelectedPiece(bool? female = null) => indexOfPiece = ValidOrFirst(indexOfPiece, Gender(female));

    public void SelectCloth(int index, bool? female = null)
    {
        index = Math.Max(0, Math.Min(index, pieces.Length - 1));
        if (Fits(index, Gender(female)))
            indexOfPiece = index;
        UpdateClothes(female);
    }

    public void IterateClothes(int amount, bool? female = null)
    {
        EnsureValidSelectedPiece(female);
        if (HasAnyCompatiblePiece(female))
        {
            do
                indexOfPiece = (indexOfPiece + (amount >= 0 ? 1 : pieces.Length - 1)) % pieces.Length;
            while (!Fits(indexOfPiece, Gender(female)));
        }

        UpdateClothes(female);
    }

    public void UpdateClothes(bool? female = null)
    {
        EnsureValidSelectedPiece(female);
        for (int i = 0; i < pieces.Length; i++)
            pieces[i].cloth.IfAlive()?.SetActive(i == indexOfPiece && Fits(i, Gender(female)));
        if (pieces.Length > 0)
            Worn.UpdateTexture(female);
    }

    internal void HideAll()
    {
        foreach (var piece in pieces)
            piece.cloth.IfAlive()?.SetActive(false);
    }

    internal int ValidOrFirst(int index, bool female) => Fits(index, female) ? index : Math.Max(0, GetFirstCompatiblePieceIndex(female));

    /// <summary>Has choices of its own, and the same cloth objects.</summary>
    internal SkinCustomization Copy() => this with { pieces = [.. pieces.Select(piece => piece with { })] };

    bool Fits(int index, bool female) => index >= 0 && index < pieces.Length && pieces[index].IsCompatible(female);

    static bool Gender(bool? female) => female ?? SkinSelector.GlobalIsFemale;
}
