using Empina.Engine.Graphics;

namespace Empina.Game.Interface.Panels;

/// <summary>For an opaque page that fills the window: while it is open, the main camera is spared drawing what nobody would see.</summary>
public sealed class CoversWorld : Component
{
    Camera? camera;
    int layers;

    protected override void OnEnable()
    {
        camera = Camera.MainOf(Scene);
        if (camera is not null)
            (layers, camera.LayerMask) = (camera.LayerMask, 0);
    }

    protected override void OnDisable() => camera.IfAlive()?.LayerMask = layers;
}
