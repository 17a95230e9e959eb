namespace Empina.Engine;

/// <summary>
/// Marks what every game in the process shares once made, such as meshes or a memo of them: any game may add to it, from any
/// thread, so it only ever grows to what all of them have asked for. What a game itself holds on to lies elsewhere.
/// </summary>
[AttributeUsage(AttributeTargets.Class, Inherited = false)]
public sealed class SharedByGamesAttribute : Attribute;
