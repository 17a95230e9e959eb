using Empina.Engine.Graphics;

namespace Empina.Engine.Ui;

/// <summary>
/// The root of a tree of boxes, and a layer of its own even when it hangs below another. It covers the window and is never
/// less than 1280 by 720 units: a window of another shape gives it more room on one axis.
/// </summary>
public sealed class Canvas : Widget
{
    float distance;

    public static Vector2 ReferenceSize => new(1280, 720);

    /// <summary>Higher is in front. Among equals the nearer to the camera is, and then the later in the hierarchy.</summary>
    public int SortOrder { get; set; }

    /// <summary>When set, the canvas is as large as its box asks and floats over the point of the world where its object is.</summary>
    public WorldAnchor? InWorld { get; set; }

    /// <summary>A promise that it fills the window and nothing shows through, so that what is behind need not be drawn.</summary>
    public bool IsOpaque { get; set; }

    /// <summary>Window pixels to a unit.</summary>
    public float Scale => MathF.Min(Input.ScreenSize.X / ReferenceSize.X, Input.ScreenSize.Y / ReferenceSize.Y);

    internal Matrix3x2 ToWindow => InWorld is null ? Matrix3x2.CreateScale(Scale) : Floating(InWorld);

    internal void MeasureDistance() => distance =
        InWorld is not null && Camera.MainOf(Scene) is { } camera ? Vector3.Distance(camera.SceneObject.Position, SceneObject.Position) : 0;

    internal bool IsInFrontOf(Canvas other) => SortOrder == other.SortOrder ? distance < other.distance : SortOrder > other.SortOrder;

    internal void LayOut()
    {
        if (!IsRunning)
            return;

        App.Ui.FollowHierarchy();
        Box.Place(Vector2.Zero, InWorld is null ? Input.ScreenSize / Scale : new(Box.WantedWidth, Box.WantedHeight(Box.WantedWidth)));
    }

    // Out of sight it shrinks to nothing, and so is neither painted nor hit.
    Matrix3x2 Floating(WorldAnchor anchor)
    {
        if (Camera.MainOf(Scene)?.ToScreen(SceneObject.Position) is not { Z: > 0 } seen || seen.Z > anchor.Range)
            return default;

        float scale = Scale * Math.Clamp(anchor.FullSizeWithin / seen.Z, anchor.SmallestScale, 1);
        return Matrix3x2.CreateTranslation(-Box.Pivot * Box.Extent) * Matrix3x2.CreateScale(scale)
            * Matrix3x2.CreateTranslation(seen.X, seen.Y);
    }
}

/// <summary>How a canvas in the world shrinks with its distance from the camera, in metres.</summary>
public sealed record WorldAnchor(float FullSizeWithin = 8, float SmallestScale = 0.5f, float Range = 120);
