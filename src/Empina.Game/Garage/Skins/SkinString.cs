namespace Empina.Game.Garage.Skins;

/// <summary>A whole look as digits: the gender (1 female), then for each slot two for the piece and two for its texture.</summary>
static class SkinString
{
    public const int GroupLength = 4;

    const int GreatestIndex = 99;

    // An index that took other than two digits would shift every later slot, and readers would drop the whole string.
    public static string Write(bool female, IEnumerable<(int Piece, int Texture)> choices) =>
        (female ? "1" : "0") + string.Concat(choices.Select(choice => $"{Fitted(choice.Piece):00}{Fitted(choice.Texture):00}"));

    /// <summary>None for a group that is not all digits.</summary>
    public static (int Piece, int Texture)? ReadGroup(ReadOnlySpan<char> groups, int slot)
    {
        var group = groups.Slice(slot * GroupLength, GroupLength);
        return group.ContainsAnyExceptInRange('0', '9') ? null : (int.Parse(group[..2]), int.Parse(group[2..]));
    }

    static int Fitted(int index) => Math.Clamp(index, 0, GreatestIndex);
}
