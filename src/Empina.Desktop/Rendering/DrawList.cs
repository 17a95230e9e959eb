using System.Runtime.InteropServices;
using Empina.Engine.Graphics;

namespace Empina.Desktop.Rendering;

/// <summary>A renderer as it stands in one picture.</summary>
readonly record struct Drawn(MeshRenderer Renderer, Bounds Bounds, float Distance);

/// <summary>What a picture needs drawn, in the order to draw it.</summary>
sealed class DrawList
{
    readonly List<Drawn> scenery = [], moving = [], blended = [], staticCasters = [], movingCasters = [];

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

    public void Gather(Scene scene, in View view, Camera camera, float detailReach)
    {
        foreach (var group in scene.Every<LodGroup>())
        {
            if (group.IsRunning)
                group.Choose(view.Eye, detailReach);
        }

        Clear();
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

        // A large mesh, such as the ground, lies behind most of what stands within its bounds: so its farthest corner counts.
        var reach = isSolid ? Vector3.Abs(bounds.Centre - view.Eye) + bounds.Size / 2 : bounds.Centre - view.Eye;
        (!isSolid ? blended : renderer.IsStatic ? scenery : moving).Add(new(renderer, bounds, reach.Length()));
    }

    void Sort()
    {
        scenery.Sort(NearestFirst);
        moving.Sort(NearestFirst);
        blended.Sort(static (a, b) => b.Distance.CompareTo(a.Distance));

        static int NearestFirst(Drawn a, Drawn b) => a.Distance.CompareTo(b.Distance);
    }
}
