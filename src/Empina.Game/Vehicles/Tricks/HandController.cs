using Empina.Net;

namespace Empina.Game.Vehicles.Tricks;

/// <summary>On a hand's bone: straightens the fingers that the animator closed round the grip.</summary>
public sealed class HandController : NetComponent
{
    public bool isHandOpen;

    SceneObject[] fingers => field ??= [.. SceneObject.Children.SelectMany(finger => finger.Branch())];

    /// <summary>Until the animator next poses the hand.</summary>
    public void Open()
    {
        foreach (var finger in fingers)
            finger.LocalRotation = Quaternion.Identity;
    }

    protected override void OnLateFrame()
    {
        if (isHandOpen)
            Open();
    }
}
