using Empina.Engine.Ui;
using Empina.Game.Vehicles;

namespace Empina.Game.World.Maps;

/// <summary>The older minimap: one marker that moves against the local vehicle. It also caps the frame rate.</summary>
public sealed class Minimap : Component
{
    const int FrameRate = 60;

    static readonly PerApp<Minimap> instance = new();

    /// <summary>The same point on the map, then in the world.</summary>
    public Vector3[]? ReferencePoints;
    public Vector2 offset, ratio;
    public Box? player;
    public Template? UserPrefab;

    /// <summary>The copy of the town that the map shows, wherever the player has gone; with none, the world itself.</summary>
    public SceneObject? mapSpace;

    public static Minimap? Instance => instance.Value;

    /// <summary>How far from the player's marker a place shows, given its x and z.</summary>
    public Vector2 SetObject(Vector2 position) => (position - Bike.GetValueOrDefault()) * ratio;

    Vector2? Bike => Vehicle.Owner?.SceneObject.Position is { } position && (mapSpace?.ToLocal(position) ?? position) is var onMap
        ? new(onMap.X, onMap.Z)
        : null;

    protected override void OnStart()
    {
        if (ReferencePoints is not [var onMap, var inWorld, ..])
            return;

        ratio = new(onMap.X / inWorld.X, onMap.Y / inWorld.Y);
        instance.Value ??= this;
        App.TargetFrameRate = FrameRate;
    }

    protected override void OnFrame()
    {
        if (Bike is { } bike)
            player?.Position = offset - bike * ratio;
    }
}
