using System.Runtime.InteropServices;
using Empina.Desktop.Rendering.Gpu;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>A renderer as it stands in one picture.</summary>
readonly record struct Drawn(MeshRenderer Renderer, Bounds Bounds, float Distance)
{
    /// <summary>The only runs of its mesh that are seen, or none when the whole is drawn.</summary>
    public ReadOnlyMemory<IndexRun> Runs { get; init; }

    /// <summary>Left out, as the walls hide it. It is sorted with the rest all the same (see <see cref="DrawList"/>).</summary>
    public bool IsHidden { get; init; }

    public int TriangleCount
    {
        get
        {
            if (Runs.IsEmpty)
                return Renderer.Mesh.TriangleCount;

            int indices = 0;
            foreach (var run in Runs.Span)
                indices += run.Count;
            return indices / 3;
        }
    }
}

/// <summary>What a picture needs drawn, in the order to draw it, without what the town's walls hide.</summary>
sealed class DrawList(Device? device = null)
{
    readonly List<Drawn> scenery = [], moving = [], blended = [], staticCasters = [], movingCasters = [];
    readonly Occlusion occlusion = new();
    IndexRun[] runs = new IndexRun[1024];
    int runCount;
    WalledBox[] boxes = new WalledBox[256];
    float[] boxDistances = new float[256];
    int boxCount;

    /// <summary>Nearest first, so that what is hidden is never shaded.</summary>
    public ReadOnlySpan<Drawn> SolidScenery => CollectionsMarshal.AsSpan(scenery);

    public ReadOnlySpan<Drawn> SolidMovers => CollectionsMarshal.AsSpan(moving);

    /// <summary>Farthest first, so that each blends over what is behind it.</summary>
    public ReadOnlySpan<Drawn> Blended => CollectionsMarshal.AsSpan(blended);

    /// <summary>What casts a shadow, in view or not.</summary>
    public ReadOnlySpan<Drawn> StaticCasters => CollectionsMarshal.AsSpan(staticCasters);

    public ReadOnlySpan<Drawn> MovingCasters => CollectionsMarshal.AsSpan(movingCasters);

    /// <summary>Changes when something static comes or goes, though not with its level of detail.</summary>
    public int Scenery { get; private set; }

    /// <summary>Whether walls hide what stands behind them, which only makes the picture cheaper.</summary>
    public bool Occludes { get; set; } = true;

    /// <summary>Triangles in view that were left out in the last picture, as the walls hid them.</summary>
    public int HiddenTriangles { get; private set; }

    public void Gather(Scene scene, in View view, Camera camera, float detailReach)
    {
        foreach (var group in scene.Every<LodGroup>())
        {
            if (group.IsRunning)
                group.Choose(view.Eye, detailReach);
        }

        Clear();
        if (Occludes && device is not null)
            Gauge(scene, view, camera);
        Scenery = scene.GetHashCode();
        foreach (var renderer in scene.Every<MeshRenderer>())
        {
            if (!IsSeen(renderer, camera.LayerMask))
                continue;
            if (renderer.IsStatic)
                Scenery++;
            if (renderer.IsInChosenLevel)
                Add(renderer, view, camera.SeesThrough);
        }

        Sort();
    }

    /// <summary>For renderers that are in no scene.</summary>
    public void Gather(IEnumerable<MeshRenderer> renderers, in View view)
    {
        Clear();
        foreach (var renderer in renderers)
            Add(renderer, view);
        Sort();
    }

    public static bool IsSeen(Component component, int layerMask) =>
        component.IsRunning && (layerMask >> component.SceneObject.Layer & 1) != 0;

    public void Clear()
    {
        (runCount, HiddenTriangles) = (0, 0);
        occlusion.Forget();
        scenery.Clear();
        moving.Clear();
        blended.Clear();
        staticCasters.Clear();
        movingCasters.Clear();
    }

    void Add(MeshRenderer renderer, in View view, SceneObject? seenThrough = null)
    {
        var bounds = renderer.Bounds;
        bool isSolid = renderer.Material.Blending is Blending.Opaque or Blending.Cutout;
        if (isSolid && renderer.CastsShadow)
            (renderer.IsStatic ? staticCasters : movingCasters).Add(new(renderer, bounds, 0));
        if (!view.Frustum.Touches(bounds) || (seenThrough is not null && renderer.SceneObject.IsWithin(seenThrough)))
            return;

        var seenRuns = ReadOnlyMemory<IndexRun>.Empty;
        bool isHidden = false;
        if (!occlusion.IsEmpty && IsHeldToItsBounds(renderer, isSolid))
        {
            if (occlusion.Hides(bounds))
            {
                HiddenTriangles += renderer.Mesh.TriangleCount;
                isHidden = true;
            }
            else if (renderer.IsStatic)
                isHidden = !SeenRuns(renderer, view, out seenRuns);
        }

        // A large mesh, such as the ground, lies behind most of what stands within its bounds: so its farthest corner counts.
        var reach = isSolid ? Vector3.Abs(bounds.Centre - view.Eye) + bounds.Size / 2 : bounds.Centre - view.Eye;
        (!isSolid ? blended : renderer.IsStatic ? scenery : moving)
            .Add(new(renderer, bounds, reach.Length()) { Runs = seenRuns, IsHidden = isHidden });
    }

    // Only what is drawn nowhere but within its bounds may be left out. A skinned mesh's bounds are guessed from its joints, and what
    // blends is drawn pulled towards the eye, by as much as its slope makes it (see SurfacePass.DrawBlended).
    static bool IsHeldToItsBounds(MeshRenderer renderer, bool isSolid) => isSolid && renderer is not SkinnedMeshRenderer;

    // The walls of the town that are drawn in this picture, as boxes within them.
    void Gauge(Scene scene, in View view, Camera camera)
    {
        occlusion.Begin(view);
        foreach (var occluder in scene.Every<Occluder>())
        {
            var walls = occluder.Walls;
            if (!IsSeen(occluder, camera.LayerMask) || !IsSeen(walls, camera.LayerMask) || !walls.IsInChosenLevel
                || walls.Material.Blending != Blending.Opaque || !view.Frustum.Touches(walls.Bounds)
                || walls.SceneObject.Scale != Vector3.One
                || (camera.SeesThrough is { } seenThrough && walls.SceneObject.IsWithin(seenThrough)))
                continue;

            // Walls hide only where they are drawn, and a mesh whose triangles another renderer took with it draws nothing.
            if (!device!.Meshes[walls.Mesh].IsWhole)
                continue;

            var pose = walls.SceneObject.Pose;
            foreach (var box in occluder.Boxes)
            {
                if (boxCount == boxes.Length)
                {
                    Array.Resize(ref boxes, boxCount * 2);
                    Array.Resize(ref boxDistances, boxCount * 2);
                }

                boxes[boxCount] = box with { Pose = pose * box.Pose };
                boxDistances[boxCount] = Vector3.DistanceSquared(boxes[boxCount].Pose.Position, view.Eye);
                boxCount++;
            }
        }

        // Nearest first, as the walls that a box's tiles already show nearer than all of it are not worked out again.
        Array.Sort(boxDistances, boxes, 0, boxCount);
        foreach (var box in boxes.AsSpan(0, boxCount))
            occlusion.Add(box);
        boxCount = 0;
    }

    /// <summary>Leaves out the chunks of a large mesh that are out of view or hidden. False if none is left.</summary>
    bool SeenRuns(MeshRenderer renderer, in View view, out ReadOnlyMemory<IndexRun> seen)
    {
        seen = ReadOnlyMemory<IndexRun>.Empty;
        var chunks = device!.Meshes[renderer.Mesh].Chunks;
        if (chunks.Length == 0)
            return true;

        var toWorld = renderer.SceneObject.Matrix;
        int first = runCount, hidden = 0;
        bool leftOut = false;
        foreach (var (chunkBounds, run) in chunks)
        {
            var bounds = chunkBounds.Transformed(toWorld);
            bool isOut = !view.Frustum.Touches(bounds);
            if (isOut || occlusion.Hides(bounds))
            {
                hidden += isOut ? 0 : run.Count;
                leftOut = true;
                continue;
            }

            // Runs that follow on from each other are drawn as one.
            if (runCount > first && runs[runCount - 1] is var last && last.First + last.Count == run.First)
                runs[runCount - 1] = last with { Count = last.Count + run.Count };
            else
            {
                if (runCount == runs.Length)
                    Array.Resize(ref runs, runs.Length * 2);
                runs[runCount++] = run;
            }
        }

        HiddenTriangles += hidden / 3;
        if (leftOut)
            seen = runs.AsMemory(first, runCount - first);
        return runCount > first;
    }

    void Sort()
    {
        scenery.Sort(NearestFirst);
        moving.Sort(NearestFirst);
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        // What the walls hide is sorted with the rest, and only then taken out. A sort keeps no order among equals, and of two faces
        // that lie on one another the one drawn last shows: so what is drawn keeps the order that it has when nothing is left out.
        scenery.RemoveAll(static drawn => drawn.IsHidden);
        moving.RemoveAll(static drawn => drawn.IsHidden);

        static int NearestFirst(Drawn a, Drawn b) => a.Distance.CompareTo(b.Distance);
    }
}
