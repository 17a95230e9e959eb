using Empina.Engine.Navigation;
using Empina.Engine.Ui;

namespace Empina.Game.World.Maps;

/// <summary>Keeps the player in the middle of the big map, at any zoom, with either the player's heading or north at the top.</summary>
public sealed class BigMapRotationSync : Component
{
    const float LeastZoom = 0.1f;

    public Box? mapContentRect;
    public bool rotateMap = true;
    public float currentZoom = 1;

    /// <summary>Stands in the middle, and turns when the map does not.</summary>
    public SceneObject? playerArrow;

    Navigator? navigationSystem;

    public void SetZoom(float value) => currentZoom = MathF.Max(value, LeastZoom);

    protected override void OnStart()
    {
        navigationSystem = Scene.Find<Navigator>();
        mapContentRect ??= SceneObject.Require<Box>();
        mapContentRect.AnchorMin = mapContentRect.AnchorMax = mapContentRect.Pivot = Anchor.Center;
        mapContentRect.Position = Vector2.Zero;
    }

    protected override void OnLateFrame()
    {
        if (mapContentRect is null || navigationSystem is not { Profile: { } profile, Player: { } player })
            return;

        float heading = navigationSystem.HeadingOf(player), turn = rotateMap ? heading : 0;
        mapContentRect.SceneObject.LocalScale = new(currentZoom, currentZoom, 1);
        mapContentRect.SceneObject.LocalEulerAngles = new(0, 0, turn);
        playerArrow?.LocalEulerAngles = new(0, 0, turn - heading);

        // The content grows about its own centre, so its offset must grow with it or the player would slide out of the middle.
        mapContentRect.Position = Navigator.Turned(-currentZoom * profile.UnitScale * navigationSystem.Locate(player), turn);
    }
}
