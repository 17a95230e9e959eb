using Empina.Engine.Ui;

namespace Empina.Game.Session;

/// <summary>The way from the menu into the riding world, alone or online: a scene built in the background behind a loading bar.</summary>
public static class SceneLoader
{
    /// <summary>The bar never fills faster than this, and the scene waits for it.</summary>
    public const float ShortestSeconds = 6;

    const float ReadyProgress = 0.9f;

    /// <summary>A routine. The panel, the bar and the percentage may each be missing.</summary>
    public static IEnumerable<Wait> Load(App app, int sceneNumber, SceneObject? panel, Slider? bar, Label? percentage)
    {
        panel?.SetActive(true);

        // Collections are made where they cannot be felt, so that the ride begins without one due.
        GC.Collect();
        var load = app.Scenes.LoadInBackground(sceneNumber);
        load.IsHeld = true;

        for (float shown = 0; shown < 1;)
        {
            shown = Scalar.MoveToward(shown, Scalar.Clamp01(load.Progress / ReadyProgress), app.Clock.FrameTime / ShortestSeconds);
            bar?.Value = shown;
            percentage?.Text = $"{shown * 100:0}%";
            yield return Wait.Frame;
        }

        GC.Collect();
        load.IsHeld = false;
    }
}
