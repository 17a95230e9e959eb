using Empina.Net;

namespace Empina.Game.Vehicles.Tricks;

/// <summary>A bike's tricks, and which of them its owner has chosen.</summary>
public sealed class TricksController : NetComponent
{
    public const int None = -1;

    /// <summary>A place in <see cref="tricks"/>. Any other number shows no trick.</summary>
    public readonly NetVar<int> Active = new(None);

    public Trick[] tricks = [];

    /// <summary>Those of the local player's vehicle, if it has any.</summary>
    public static TricksController? Own => Vehicle.Owner.IfAlive()?.SceneObject.Get<TricksController>();

    protected override void OnCreate()
    {
        Active.Changed += (_, chosen) => Show(chosen);
        Show(Active.Value);
    }

    // A late joiner's value comes with the spawn, and raises no event.
    protected override void OnSpawn() => Show(Active.Value);

    void Show(int chosen)
    {
        foreach (var trick in tricks)
            trick.SceneObject.SetActive(false);
        tricks.ElementAtOrDefault(chosen)?.SceneObject.SetActive(true);
    }
}
