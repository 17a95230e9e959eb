using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Draws what a camera sees: shadows, scenery, sky, what moves, what blends, and the effects over it all.</summary>
sealed class WorldPainter(Device device, SurfacePass surfaces)
{
    readonly GL gl = device.Gl;
    readonly DrawList list = new(device);
    readonly OffscreenBuffer plain = new(device.Gl, hasDepth: true);
    readonly MultisampledBuffer multisampled = new(device.Gl);
    readonly ShadowPass shadows = new(device);
    readonly Rehearsal rehearsal = new(device, surfaces);
    readonly SkyPass sky = new(device);
    readonly PostPass post = new(device);

    public DrawList List => list;

    public void Draw(App app, Camera camera, Target output)
    {
        var (scene, settings) = (app.Scene, app.Graphics);
        var view = View.Of(camera, output.Size);
        var volume = PostVolume.RunningIn(scene);
        var sun = Daylight.SunOf(scene);
        var quality = Quality.Of(settings, device.Hardware);
        list.Gather(scene, view, camera, settings.DetailReach);
        var shadowing = shadows.Draw(sun, settings, view, list, quality.Filtering);
        surfaces.LightAsIn(scene, sun, view, quality, shadowing, marksGlow: volume?.Active<Bloom>() is not null);
        rehearsal.FollowSettings();

        bool isDirect = volume is null && quality.Edges == Edges.Jagged;
        var target = isDirect ? output : quality.Edges == Edges.Multisampled ? multisampled.Bind(output.Size) : plain.Bind(output.Size);
        target.Bind(gl);
        gl.Clear((uint)(GLEnum.DepthBufferBit | GLEnum.StencilBufferBit));
        surfaces.DrawSolid(list.SolidScenery);
        sky.Draw(scene.Atmosphere.Sky, view, app.Clock.Time);

        // Vehicles and people are many triangles and few pixels, so they are set up while the rest is being filled in.
        device.StartFilling();
        surfaces.DrawSolid(list.SolidMovers);
        rehearsal.Continue(scene);
        surfaces.DrawBlended(list, scene.Every<QuadRenderer>(), view, camera.LayerMask);
        if (!isDirect)
            post.Draw(quality.Edges == Edges.Multisampled ? Resolve(target) : target, output, volume, view, quality.Edges != Edges.Jagged);
    }

    /// <summary>Frees the largest buffers until the next picture, which leaves room for a scene that is being built.</summary>
    public void Rest()
    {
        plain.Bind(new(1, 1));
        shadows.Rest();
    }

    Target Resolve(Target target)
    {
        var resolved = plain.Bind(target.Size);
        target.CopyInto(gl, resolved, GLEnum.ColorBufferBit | GLEnum.DepthBufferBit);
        return resolved;
    }
}
