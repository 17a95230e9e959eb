/*
 * Walks a canvas's boxes depth first, carrying the point into each box's own coordinates, and
 * returns the first that takes the pointer; Handling climbs from a box to the object that answers
 * an event.
 */
namespace Empina.Engine.Ui;

/// <summary>Finds what lies under a point, front to back.</summary>
static class HitTest
{
    public static Box? In(Canvas canvas, Vector2 windowPoint)
    {
        canvas.LayOut();
        return In(canvas.Box, canvas.ToWindow, windowPoint);
    }

    /// <summary>The nearest object, from a box up to its canvas, with a running handler of that kind.</summary>
    public static SceneObject? Handling<T>(Box? box) where T : IPointerHandler
    {
        while (box is not null && !Handles<T>(box.SceneObject))
            box = box.Parent;
        return box?.SceneObject;
    }

    static Box? In(Box box, Matrix3x2 toOuter, Vector2 outerPoint)
    {
        if (box.SceneObject.Get<FadeGroup>() is { IsRunning: true, Alpha: <= 0 })
            return null;
        // A canvas in the world that is out of sight has an all-zero matrix, which has no inverse,
        // so nothing in it is hit.
        if (!Matrix3x2.Invert(toOuter, out var fromOuter))
            return null;

        var point = Vector2.Transform(outerPoint, fromOuter);
        bool isInside = new Area(Vector2.Zero, box.Extent).Contains(point);
        if (box.ClipsChildren && !isInside)
            return null;

        // Later children are asked first, and even when the point is outside this box, since
        // children may reach beyond one that does not clip.
        for (int i = box.SceneObject.Children.Count - 1; i >= 0; i--)
        {
            if (box.ShownChild(i) is { } child && In(child, child.ToParent, point) is { } hit)
                return hit;
        }

        return isInside && (box.BlocksPointer || Handles<IPointerHandler>(box.SceneObject)) ? box : null;
    }

    static bool Handles<T>(SceneObject candidate)
    {
        for (int i = 0; i < candidate.Components.Count; i++)
        {
            if (candidate.Components[i] is { IsRunning: true } and T)
                return true;
        }

        return false;
    }
}
