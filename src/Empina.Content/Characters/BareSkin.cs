using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters;

/// <summary>Draws just so much of a body as the clothes now worn leave uncovered.</summary>
sealed class BareSkin(BodyShape shape, MeshRenderer near, MeshRenderer far, WornClothes clothes) : Component
{
    BodyRegion covered;
    int changesSeen = -1;

    // A whole wardrobe hangs on a player's figure: looking through it only after a change keeps that out of every frame.
    protected override void OnLateFrame()
    {
        if (clothes.Changes == changesSeen)
            return;

        changesSeen = clothes.Changes;
        var nowCovered = BodyRegion.None;
        foreach (var (cloth, covers) in clothes.Pieces)
            nowCovered |= cloth.IsActive ? covers : BodyRegion.None;
        if (nowCovered == covered)
            return;

        covered = nowCovered;
        (near.Mesh, far.Mesh) = shape.Without(covered);
        near.ShadowMesh = far.Mesh;
    }
}
