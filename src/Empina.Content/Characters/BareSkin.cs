using Empina.Content.Characters.Bodies;
using Empina.Content.Characters.Modelling;
using Empina.Engine.Graphics;

namespace Empina.Content.Characters;

/// <summary>Draws just so much of a body as the clothes now worn leave uncovered.</summary>
sealed class BareSkin(BodyShape shape, MeshRenderer near, MeshRenderer far, List<(SceneObject Cloth, BodyRegion Covers)> clothes)
    : Component
{
    BodyRegion covered;

    protected override void OnLateFrame()
    {
        var nowCovered = BodyRegion.None;
        foreach (var (cloth, covers) in clothes)
            nowCovered |= cloth.IsActive ? covers : BodyRegion.None;
        if (nowCovered == covered)
            return;

        covered = nowCovered;
        (near.Mesh, far.Mesh) = shape.Without(covered);
        near.ShadowMesh = far.Mesh;
    }
}
