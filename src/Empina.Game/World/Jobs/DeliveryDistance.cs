/*
 * Turns its object toward the main camera each frame and writes the local vehicle's distance to it
 * in whole metres.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using Empina.Game.Garage.Workshop;

namespace Empina.Game.World.Jobs;

/// <summary>The label over a marker: faces the camera, keeps one size on screen and tells the metres left.</summary>
public sealed class DeliveryDistance : Component
{
    const float ScalePerMetre = 0.03f;

    public required Label distanceText;
    public float distance, distanceFromCamera;

    Box? thisT;
    /// <summary>
    /// Starts at a value no distance truncates to, so that the first frame writes the text even at
    /// 0 m.
    /// </summary>
    int shownMetres = -1;

    protected override void OnStart() => thisT = SceneObject.Get<Box>();

    protected override void OnFrame()
    {
        if (thisT is null || OficinaController.Owner is not { } vehicle || Camera.MainOf(Scene) is not { } camera)
            return;

        SceneObject.LookAt(camera.SceneObject.Position);
        distanceFromCamera = Vector3.Distance(camera.SceneObject.Position, SceneObject.Position);
        distance = Vector3.Distance(vehicle.SceneObject.Position, SceneObject.Position);
        // Apparent size falls in proportion to distance, and a scale that grows with it cancels
        // that: 0.3 at 10 m, 3 at 100 m.
        SceneObject.LocalScale = new(distanceFromCamera * ScalePerMetre);
        if ((int)distance == shownMetres)
            return;

        shownMetres = (int)distance;
        distanceText.Text = $"{shownMetres} m";
    }
}
