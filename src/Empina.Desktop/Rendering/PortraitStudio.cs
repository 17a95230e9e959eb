/*
 * Turns portraits into images without holding up the interface. The first call to ImageOf starts
 * building the model on the thread pool and returns null; later calls return whatever has been
 * stored since. Develop takes the oldest order, draws its model offscreen, shrinks the picture and
 * stores it in the table that ImageOf reads. Develop makes the OpenGL calls itself, so it belongs
 * on the thread that owns the context.
 */
using System.Runtime.CompilerServices;
using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;
using Empina.Engine.Ui;
using SkiaSharp;

namespace Empina.Desktop.Rendering;

/// <summary>Builds the models of the portraits that the interface asks for in the background, and draws one between frames.</summary>
sealed class PortraitStudio(Device device, SurfacePass surfaces) : IPortraitStudio
{
    // A long lens, as for a catalogue. It is drawn at twice its size and shrunk, which smooths its edges.
    const float FieldOfView = 18, Margin = 1.04f;
    const int Oversampling = 2;

    static readonly Vector3 KeyLight = Vector3.Normalize(new(-0.45f, 0.7f, -0.6f));
    static readonly Sky Walls = new(Color.Hex(0x9DB4D8), Color.Hex(0xEEF0F4), Color.Hex(0x8E8880));

    readonly GL gl = device.Gl;
    readonly OffscreenBuffer film = new(device.Gl, hasDepth: true);
    /// <summary>
    /// A box that holds null marks a portrait as ordered but not drawn. The table alone does not
    /// keep a portrait alive.
    /// </summary>
    readonly ConditionalWeakTable<Portrait, StrongBox<SKImage?>> images = [];
    readonly Queue<(Portrait Portrait, Task<SceneObject> Model)> orders = [];
    readonly DrawList list = new();

    public bool HasOrders => orders.Count > 0;

    public SKImage? ImageOf(Portrait portrait)
    {
        if (images.TryGetValue(portrait, out var image))
            return image.Value;

        images.Add(portrait, new());
        orders.Enqueue((portrait, Task.Run(portrait.BuildModel)));
        return null;
    }

    /// <summary>Draws the next portrait if its model is built, or else, when told to, waits for it.</summary>
    public void Develop(Log log, bool waits = false)
    {
        if (!orders.TryPeek(out var order) || !(waits || order.Model.IsCompleted))
            return;

        // Taken off before the attempt, so that a model that fails is logged once and does not
        // block the queue. Its box stays null, and ImageOf does not order it again.
        orders.Dequeue();
        try
        {
            images.AddOrUpdate(order.Portrait, new(Draw(order.Portrait, order.Model.GetAwaiter().GetResult())));
        }
        catch (Exception exception)
        {
            log.Error(exception);
        }
    }

    SKImage Draw(Portrait portrait, SceneObject model)
    {
        var renderers = ShownIn(model).ToList();
        var target = film.Bind(new(portrait.Width * Oversampling, portrait.Height * Oversampling));
        var view = Frame(renderers, Rotations.Euler(portrait.ViewAngles), target.Size.Aspect);
        list.Gather(renderers, view);
        // The key light is turned with the camera, so it falls from the same side of the picture
        // whatever the portrait's angles.
        surfaces.LightAsInStudio(view, new(view.Pose.Rotation * KeyLight, new(Daylight.FullLight * 0.75f), Walls, AmbientIntensity: 0.9f));

        gl.ClearColor(0, 0, 0, 0);
        gl.Clear((uint)(GLEnum.ColorBufferBit | GLEnum.DepthBufferBit));
        surfaces.DrawSolid(list.SolidScenery);
        surfaces.DrawSolid(list.SolidMovers);
        surfaces.DrawBlended(list, [], view);
        list.Clear();
        return Shrink(Snapshot.Of(gl, target), portrait);
    }

    static IEnumerable<MeshRenderer> ShownIn(SceneObject branch)
    {
        if (!branch.IsSwitchedOn)
            return [];

        branch.Get<LodGroup>()?.Choose(Vector3.Zero, reach: float.MaxValue);
        var own = branch.Components.OfType<MeshRenderer>().Where(renderer => renderer is { Enabled: true, IsInChosenLevel: true });
        return own.Concat(branch.Children.SelectMany(ShownIn));
    }

    // Each side of the view is pushed in until it touches a vertex; the camera then stands where opposite sides meet.
    static View Frame(List<MeshRenderer> renderers, Quaternion turn, float aspect)
    {
        // Half the view's width and height at distance 1, narrowed by the margin: for the height,
        // tan 9° / 1.04 is about 0.152.
        var spread = new Vector2(aspect, 1) * MathF.Tan(FieldOfView / 2 * Scalar.DegreesToRadians) / Margin;
        Vector2 lower = new(float.MaxValue), upper = new(float.MinValue);
        foreach (var point in renderers.SelectMany(PointsOf).Select(point => turn.Inverse() * point))
        {
            lower = Vector2.Min(lower, new Vector2(point.X, point.Y) + spread * point.Z);
            upper = Vector2.Max(upper, new Vector2(point.X, point.Y) - spread * point.Z);
        }

        // The depth at which opposite sides meet: points at heights -1 and 1 and depth 0 give -2 /
        // 0.305, so the eye stands about 6.6 in front of them. The smaller of the two depths is
        // the farther back, and so fits both width and height.
        var meeting = (lower - upper) / (2 * spread);
        var eye = new Vector3((lower + upper) / 2, MathF.Min(meeting.X, meeting.Y));
        return new(new(turn * eye, turn), FieldOfView, aspect, near: 0.1f, far: 200);
    }

    static IEnumerable<Vector3> PointsOf(MeshRenderer renderer)
    {
        var mesh = renderer.Mesh;
        for (int i = 0; i < mesh.Vertices.Length; i++)
        {
            // A skinned vertex is placed by its first bone alone, so the frame is only approximate
            // where bones blend.
            var matrix = renderer is SkinnedMeshRenderer skinned && !mesh.Skin.IsEmpty
                ? skinned.BoneMatrix(mesh.Skin[i].Bone0)
                : renderer.SceneObject.Matrix;
            yield return Vector3.Transform(mesh.Vertices[i].Position, matrix);
        }
    }

    /// <summary>
    /// At exactly half size, linear sampling lands midway between four pixels and averages them. A
    /// greater Oversampling would leave some pixels unread.
    /// </summary>
    static SKImage Shrink(Snapshot snapshot, Portrait portrait)
    {
        using var large = snapshot.ToImage(SKAlphaType.Premul);
        using var small = SKSurface.Create(large.Info.WithSize(portrait.Width, portrait.Height));
        small.Canvas.DrawImage(large, SKRect.Create(portrait.Width, portrait.Height), new SKSamplingOptions(SKFilterMode.Linear));
        return small.Snapshot();
    }
}
