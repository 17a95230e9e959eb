using SkiaSharp;

namespace Empina.Engine.Navigation;

/// <summary>
/// What a scene's maps have in common: whom they follow, which map they show and what is marked on it. The map lies in the space
/// of this component's object, so it serves wherever that is put and however it is turned.
/// </summary>
public sealed class Navigator : Component
{
    bool hasAskedForPicture;

    public SceneObject? Player { get; set; }

    public MapProfile? Profile { get; set; }

    /// <summary>All that <see cref="ShowMinimap"/> switches.</summary>
    public SceneObject? Minimap { get; set; }

    /// <summary>Those that are switched off too.</summary>
    public ReadOnlySpan<MapElement> Elements => Scene.Every<MapElement>();

    /// <summary>Metres east and north of the map's centre.</summary>
    public Vector2 Locate(SceneObject thing)
    {
        var offset = SceneObject.ToLocal(thing.Position) - (Profile?.Bounds.Centre ?? default);
        return new(offset.X, offset.Z);
    }

    /// <summary>Degrees clockwise from the map's north.</summary>
    public float HeadingOf(SceneObject thing)
    {
        var ahead = SceneObject.ToLocalDirection(thing.Forward);
        return MathF.Atan2(ahead.X, ahead.Z) * Scalar.RadiansToDegrees;
    }

    /// <summary>Where an offset on the map points once the map is turned to have that heading at the top.</summary>
    public static Vector2 Turned(Vector2 offset, float heading) =>
        Vector2.Transform(offset, Matrix3x2.CreateRotation(heading * Scalar.DegreesToRadians));

    public void ShowMinimap(bool isShown) => Minimap?.SetActive(isShown);

    /// <summary>None until it has been drawn, off the frame's thread. A game that nobody watches never asks.</summary>
    internal SKShader? Picture()
    {
        if (Profile is { IsDrawn: false } && !hasAskedForPicture)
            AskForPicture(Profile);
        return Profile is { IsDrawn: true } ? Profile.Picture : null;
    }

    void AskForPicture(MapProfile profile)
    {
        hasAskedForPicture = true;
        App.Launch(App.InBackground(() => profile.Picture));
    }
}
