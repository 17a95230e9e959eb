/*
 * Keeps a second set of icons for the big map. A repeating timer adds those that are missing, and
 * each late frame removes the ones whose element is gone and places the rest.
 */
using Empina.Engine.Navigation;
using Empina.Engine.Ui;

namespace Empina.Game.World.Maps;

/// <summary>Copies every minimap icon on to the big map, where it stays upright and of one size.</summary>
public sealed class BigMapIconManager : Component
{
    const float FirstSync = 0.5f, SyncInterval = 1;

    public required Box iconsContainer;
    public readonly MapIcons bigMapMarkers = new(static element => element.MinimapIcon);

    Navigator? navigationSystem;

    protected override void OnStart()
    {
        navigationSystem = Scene.Find<Navigator>();
        if (navigationSystem is { } navigator)
            Every(SyncInterval, () => bigMapMarkers.AddMissing(navigator, iconsContainer), FirstSync);
    }

    protected override void OnLateFrame()
    {
        // Comes before the early return, so that stale icons go even while the container is not
        // running.
        bigMapMarkers.RemoveGone();
        if (!iconsContainer.IsRunning || navigationSystem?.Profile is not { } profile)
            return;

        foreach (var (element, icon) in bigMapMarkers)
        {
            icon.Position = profile.UnitScale * navigationSystem.Locate(element.SceneObject);
            icon.SceneObject.Rotation = Quaternion.Identity;
            // Dividing by the container's scale undoes the zoom: at scale 2 each icon gets 0.5.
            icon.SceneObject.LocalScale = Vector3.One / iconsContainer.SceneObject.Scale;
        }
    }
}
