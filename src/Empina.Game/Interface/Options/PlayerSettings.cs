using Empina.Engine.Graphics;
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Options;

/// <summary>How far the player sees. The scene binds the slider to <see cref="OnRenderDistanceChanged"/>.</summary>
public sealed class PlayerSettings : Component
{
    public Slider? renderDistanceSlider;
    public float minRenderDistance = 100, maxRenderDistance = 1000;

    public void OnRenderDistanceChanged(float value) => SetRenderDistance(value);

    protected override void OnStart()
    {
        float stored = Preferences.GetFloat(OptionKeys.RenderDistance, maxRenderDistance);
        renderDistanceSlider?.Value = float.IsNaN(stored) ? maxRenderDistance : stored;
    }

    // Every camera, as each may become the main one: the front view and the photo camera too.
    void SetRenderDistance(float value)
    {
        float distance = Math.Clamp(value, minRenderDistance, maxRenderDistance);
        Preferences.SetFloat(OptionKeys.RenderDistance, distance);
        foreach (var camera in Scene.Every<Camera>())
            camera.FarClip = distance;
    }
}
