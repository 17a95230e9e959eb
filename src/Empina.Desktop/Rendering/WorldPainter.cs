using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>Draws what a camera sees: shadows, solids, sky, what blends, and the effects over it all.</summary>
sealed class WorldPainter
{
    readonly Device device;
    readonly GL gl;
    readonly DrawList list = new();
    readonly Lamps lamps = new();
    readonly UniformBlock environment;
    readonly OffscreenBuffer plain, multisampled;
    readonly ShadowPass shadows;
    readonly SurfacePass surfaces;
    readonly SkyPass sky;
    readonly PostPass post;
    Scene? lastScene;

    public WorldPainter(Device device)
    {
        (this.device, gl) = (device, device.Gl);
        var placer = new MeshPlacer(device);
        environment = new(gl, BlockSlot.Environment);
        (plain, multisampled) = (new(gl, hasDepth: true), new(gl, hasDepth: true, samples: 4));
        (shadows, surfaces, sky, post) = (new(device, placer), new(device, placer, lamps), new(device), new(device));
    }

    public void Draw(App app, Camera camera, Target output)
    {
        var (scene, settings) = (app.Scene, app.Graphics);
        var view = View.Of(camera, output.Size);
        var volume = PostVolume.RunningIn(scene);
        list.Gather(scene, view, camera.LayerMask, settings.DetailReach);
        Light(scene, settings, view, marksGlow: volume?.Active<Bloom>() is not null);

        bool isMultisampled = settings.QualityLevel == GraphicsSettings.HighQuality && !device.IsSoftware;
        bool isSmoothedAfter = settings.QualityLevel > GraphicsSettings.LowQuality && !isMultisampled;
        bool isDirect = volume is null && settings.QualityLevel == GraphicsSettings.LowQuality;
        var target = isDirect ? output : (isMultisampled ? multisampled : plain).Bind(output.Size);
        DrawScene(target, app, view, camera.LayerMask);
        if (!isDirect)
            post.Draw(isMultisampled ? Resolve(target) : target, output, volume, view, isSmoothedAfter);
    }

    void Light(Scene scene, GraphicsSettings settings, in View view, bool marksGlow)
    {
        if (scene != lastScene)
            shadows.Forget();
        lastScene = scene;

        var sun = Daylight.SunOf(scene);
        bool isLow = settings.QualityLevel == GraphicsSettings.LowQuality;
        float fogDistance = scene.Atmosphere.HasFog ? scene.Atmosphere.FogDistance : float.PositiveInfinity;
        environment.Set(new EnvironmentBlock(view, Daylight.Of(scene.Atmosphere, sun), fogDistance, marksGlow));
        lamps.Choose(scene.Every<Light>(), view, isLow ? Lamps.Few : Lamps.Many);
        surfaces.Filtering = new(settings.MipmapLimit, BlendsSizes: !isLow, MathF.Min(device.MostAnisotropy, 1 << 2 * settings.QualityLevel));
        gl.Enable(GLEnum.DepthTest);
        gl.DepthFunc(GLEnum.Lequal);
        surfaces.Shadows = shadows.Draw(sun, settings, view, list.Casters, surfaces.Filtering);
    }

    void DrawScene(Target target, App app, in View view, int layerMask)
    {
        target.Bind(gl);
        gl.Clear((uint)(GLEnum.DepthBufferBit | GLEnum.StencilBufferBit));
        surfaces.Draw(list.Solid);
        sky.Draw(app.Scene.Atmosphere.Sky, view, app.Clock.Time);

        // What blends often lies flat on something solid, as a skid mark or a pool of light does, and must win against it.
        gl.Enable(GLEnum.PolygonOffsetFill);
        gl.PolygonOffset(-1, -2);
        surfaces.Draw(list.Blended);
        surfaces.DrawQuads(app.Scene.Every<QuadRenderer>(), view, layerMask);
        gl.Disable(GLEnum.PolygonOffsetFill);
        gl.Disable(GLEnum.Blend);
        gl.DepthMask(true);
    }

    Target Resolve(Target target)
    {
        var resolved = plain.Bind(target.Size);
        target.ResolveInto(gl, resolved);
        return resolved;
    }
}
