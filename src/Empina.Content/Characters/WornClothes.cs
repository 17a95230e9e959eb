using Empina.Content.Characters.Modelling;

namespace Empina.Content.Characters;

/// <summary>
/// One person's clothes and what each covers, with a count of the times that any of them was put on or taken off, so that the bare
/// skin need be worked out again only then.
/// </summary>
sealed class WornClothes
{
    public List<(SceneObject Cloth, BodyRegion Covers)> Pieces { get; } = [];

    public int Changes { get; private set; }

    /// <summary>Hangs one more piece, which tells of every change to its active state.</summary>
    public void Add(SceneObject cloth, BodyRegion covers)
    {
        Pieces.Add((cloth, covers));
        cloth.Add(new Watch(this));
    }

    // A component runs exactly while its object is active, from its creation until the object goes.
    sealed class Watch(WornClothes clothes) : Component
    {
        protected override void OnEnable() => clothes.Changes++;

        protected override void OnDisable() => clothes.Changes++;
    }
}
