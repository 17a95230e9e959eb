using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>What becomes of the opaque part of a picture: what stands and what moves, lit and shadowed, before the sky.</summary>
enum Opaque
{
    Drawn,

    /// <summary>Drawn, and a copy of its colours and depths kept aside.</summary>
    DrawnAndKept,

    /// <summary>Taken from the copy kept aside, if there is one of the right size, as where only the clouds have moved.</summary>
    Reused,
}

/// <summary>Draws what a camera sees: shadows, scenery, sky, what moves, what blends, and the effects over it all.</summary>
sealed class WorldPainter(Device device, SurfacePass surfaces)
{
    readonly GL gl = device.Gl;
    readonly DrawList list = new(device);
    readonly OffscreenBuffer plain = new(device.Gl, hasDepth: true), opaque = new(device.Gl, hasDepth: true);
    readonly MultisampledBuffer multisampled = new(device.Gl);
    readonly ShadowPass shadows = new(device);
    readonly Rehearsal rehearsal = new(device, surfaces);
    readonly SkyPass sky = new(device);
    readonly PostPass post = new(device);

    // The size of the picture whose opaque part was last kept aside, or none.
    PixelSize keptOpaque;

    public DrawList List => list;

    public void Draw(App app, Camera camera, Target output, Opaque opaqueness = Opaque.Drawn)
    {
        var (scene, settings) = (app.Scene, app.Graphics);
        var view = View.Of(camera, output.Size);
        var volume = PostVolume.RunningIn(scene);
        var sun = Daylight.SunOf(scene);
        var quality = Quality.Of(settings, device.Hardware);
        bool isDirect = volume is null && quality.Edges == Edges.Jagged;
        bool isSampled = quality.Edges == Edges.Multisampled;
        // Only a picture drawn into a buffer of the painter's own is kept, as its copy must be of the same make.
        bool isPlain = !isDirect && !isSampled;
        if (opaqueness == Opaque.Reused && (!isPlain || keptOpaque != output.Size))
            opaqueness = Opaque.Drawn;

        list.Gather(scene, view, camera, settings.DetailReach);
        var shadowing = opaqueness == Opaque.Reused ? shadows.ShowAgain() : shadows.Draw(sun, settings, view, list, quality.Filtering);
        surfaces.LightAsIn(scene, sun, view, quality, shadowing, marksGlow: volume?.Active<Bloom>() is not null);
        rehearsal.FollowSettings();

        var target = isDirect ? output : isSampled ? multisampled.Bind(output.Size) : plain.Bind(output.Size);
        if (opaqueness == Opaque.Reused)
        {
            opaque.Bind(output.Size).CopyInto(gl, target, GLEnum.ColorBufferBit | GLEnum.DepthBufferBit | GLEnum.StencilBufferBit);
            target.Bind(gl);
        }
        else
            DrawOpaque(target, keeps: opaqueness == Opaque.DrawnAndKept && isPlain);

        sky.Draw(scene.Atmosphere.Sky, view, app.Clock.Time);
        rehearsal.Continue(scene);
        surfaces.DrawBlended(list, scene.Every<QuadRenderer>(), view, camera.LayerMask);
        if (!isDirect)
            post.Draw(quality.Edges == Edges.Multisampled ? Resolve(target) : target, output, volume, view, quality.Edges != Edges.Jagged);
    }

    // The sky fills in only what nothing solid covers, so it may come after all that is: whatever moves included.
    void DrawOpaque(Target target, bool keeps)
    {
        if (!keeps)
            ForgetOpaque();
        target.Bind(gl);
        gl.Clear((uint)(GLEnum.DepthBufferBit | GLEnum.StencilBufferBit));
        device.StartFillingSoon();
        surfaces.DrawSolid(list.SolidScenery);

        // Vehicles and people are many triangles and few pixels, so they are set up while the rest is being filled in.
        device.StartFilling();
        surfaces.DrawSolid(list.SolidMovers);
        if (keeps)
        {
            target.CopyInto(gl, opaque.Bind(target.Size), GLEnum.ColorBufferBit | GLEnum.DepthBufferBit | GLEnum.StencilBufferBit);
            keptOpaque = target.Size;
            target.Bind(gl);
        }
    }

    /// <summary>Frees the largest buffers until the next picture, which leaves room for a scene that is being built.</summary>
    public void Rest()
    {
        plain.Bind(new(1, 1));
        ForgetOpaque();
        shadows.Rest();
    }

    void ForgetOpaque()
    {
        if (keptOpaque == default)
            return;
        opaque.Bind(new(1, 1));
        keptOpaque = default;
    }

    Target Resolve(Target target)
    {
        var resolved = plain.Bind(target.Size);
        target.CopyInto(gl, resolved, GLEnum.ColorBufferBit | GLEnum.DepthBufferBit);
        return resolved;
    }
}
