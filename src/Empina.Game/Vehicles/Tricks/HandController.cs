using Empina.Net;

namespace Empina.Game.Vehicles.Tricks;

/// <summary>On a hand's bone: straightens the fingers that the animator closed round the grip.</summary>
public sealed class HandController : NetComponent
{
    // Every rider has two, and a closed hand has nothing to do in a frame: it rests until a trick opens it.
    public bool isHandOpen
    {
        get;
        set
        {
            field = value;
            IsResting = !value;
        }
    }

    SceneObject[] fingers => field ??= [.. SceneObject.Children.SelectMany(finger => finger.Branch())];

    /// <summary>Until the animator next poses the hand.</summary>
    public void Open()
    {
        foreach (var finger in fingers)
            finger.LocalRotation = Quaternion.Identity;
    }

    protected override void OnCreate() => IsResting = !isHandOpen;

    protected override void OnLateFrame()
    {
        if (isHandOpen)
            Open();
    }
}
