using Empina.Engine.Animation;

namespace Empina.Content.Characters;

/// <summary>A helmet on someone's head, worn or not, and the objects of it that can be worked.</summary>
/// <param name="Hinged">Each is closed when unturned, and open at the local Euler angles given.</param>
public sealed record HelmetParts(SceneObject Root, IReadOnlyList<(SceneObject Part, Vector3 OpenEuler)> Hinged,
    IReadOnlyList<SceneObject> Removable);

/// <summary>What <see cref="People"/> built.</summary>
public sealed record Person(SceneObject Root, Skeleton Skeleton, IReadOnlyList<HelmetParts> Helmets);
