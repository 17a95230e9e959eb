namespace Empina.Content.Town.Models;

/// <summary>Something to model, and where it is, which decides whose meshes it goes into.</summary>
/// <param name="IsWide">It is only ever seen as a part of the landscape, so it can share a draw with much that is far from it.</param>
readonly record struct Piece(Vector3 Position, Action<Site, Random> Model, bool IsWide = false)
{
    /// <summary>For a model that is given about its own foot.</summary>
    public static Piece At(Vector3 foot, Action<Site, Random> model) => new(foot, (site, random) =>
    {
        using (site.At(foot))
            model(site, random);
    });
}
