namespace Empina.Game.Interface.Utilities;

/// <summary>Stays wherever another object is, without being its child.</summary>
public sealed class KeepInPlace : Component
{
    public SceneObject? placeToKeep;

    protected override void OnLateFrame()
    {
        if (placeToKeep.IsAlive())
            SceneObject.Pose = placeToKeep.Pose;
    }
}
