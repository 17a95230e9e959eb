using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>
/// Shows the world's last finished picture again for as long as the camera stands and nothing that the picture is drawn from
/// changes, as behind the menu, where drawing the street anew took most of every frame. The clouds never stop drifting, but so
/// slowly that the picture is drawn anew only once they have gone further than a player can tell from where they were, and then only
/// from the sky on, over a copy of all that is solid.
/// </summary>
sealed class KeptWorld(Device device, WorldPainter painter) : IBackdrop
{
    // A hundredth of a pixel or less, for whatever is a metre or more from the camera.
    const float StillMetres = 1e-4f, StillDegrees = 1e-3f, StillSpread = 1e-5f;

    // Behind the menu, in two seconds the clouds change its pixels by a sixtieth on average, and by a twelfth at most.
    const float CloudSeconds = 2;

    readonly GL gl = device.Gl;
    readonly OffscreenBuffer kept = new(device.Gl);
    readonly WorldLikeness likeness = new();
    Target keptTarget, shown;
    bool isKept;

    // What the present revision shows.
    View view;
    int? alike;
    long cloudStep;

    public long Revision { get; private set; }

    /// <summary>Draws the world into the output, or leaves it to <see cref="Lay"/> to show the kept picture.</summary>
    public void Draw(App app, Camera camera, Target output)
    {
        var seen = View.Of(camera, output.Size);
        int? now = output.Size == shown.Size && IsAlike(seen, view) ? likeness.Of(app, camera, seen, device.Hardware) : null;
        long step = CloudStep(app.Clock.Time);
        bool isKeptValid = isKept && keptTarget.Size == output.Size;
        if (now is not null && now == alike && step == cloudStep && isKeptValid)
        {
            shown = keptTarget;
            return;
        }

        // A world that stood still until the clouds moved on still stands: its first picture since is kept at once, not its second,
        // and only the sky and what is drawn over it need be drawn anew.
        bool isAlike = now is not null && now == alike;
        bool hasOnlyCloudsMoved = isAlike && step != cloudStep && isKeptValid;
        painter.Draw(app, camera, output, hasOnlyCloudsMoved ? Opaque.Reused : isAlike ? Opaque.DrawnAndKept : Opaque.Drawn);
        shown = output;
        if (now is null || now != alike || step != cloudStep)
        {
            (view, alike, cloudStep, isKept) = (seen, now, step, false);
            Revision++;
            if (!hasOnlyCloudsMoved)
                return;
        }

        // Otherwise only the second picture alike is kept, so that a world that changes all the time is not copied in vain.
        keptTarget = kept.Bind(output.Size);
        output.CopyInto(gl, keptTarget, GLEnum.ColorBufferBit);
        output.Bind(gl);
        isKept = true;
    }

    public bool HasDrawnInto(Target target) => shown == target;

    public void Lay(Target target)
    {
        if (target != shown)
            shown.CopyInto(gl, target, GLEnum.ColorBufferBit);
        target.Bind(gl);
    }

    /// <summary>Frees the largest buffers until the next picture, which leaves room for a scene that is being built.</summary>
    public void Rest()
    {
        painter.Rest();
        keptTarget = kept.Bind(new(1, 1));
        (alike, isKept) = (null, false);
    }

    static long CloudStep(float time) => (long)MathF.Floor(time / CloudSeconds);

    static bool IsAlike(in View view, in View other) =>
        Vector3.DistanceSquared(view.Eye, other.Eye) <= StillMetres * StillMetres
        && Rotations.Angle(view.Pose.Rotation, other.Pose.Rotation) <= StillDegrees
        && Vector2.DistanceSquared(view.Spread, other.Spread) <= StillSpread * StillSpread
        && (view.Near, view.Far) == (other.Near, other.Far);
}
