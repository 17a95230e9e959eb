namespace Empina.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    readonly Lazy<Scene> scene;
    readonly Task? building;

    internal SceneLoad(Lazy<Scene> scene, Task? building = null) => (this.scene, this.building) = (scene, building);

    /// <summary>Keeps the built scene from opening.</summary>
    public bool IsHeld { get; set; }

    public bool IsBuilt => building?.IsCompleted ?? true;

    /// <summary>The scene has opened.</summary>
    public bool IsDone { get; internal set; }

    /// <summary>
    /// 0.9 once it only waits to open, then 1. Building has no measure: it counts as 0.75, so that a bar has somewhere to go.
    /// </summary>
    public float Progress => IsDone ? 1 : IsBuilt ? 0.9f : 0.75f;

    internal bool WasBuiltInBackground => building is { IsCompletedSuccessfully: true };

    internal Scene Scene => scene.Value;
}
