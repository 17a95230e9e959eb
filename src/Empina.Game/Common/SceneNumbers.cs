namespace Empina.Game.Common;

/// <summary>The places of the game's scenes in their list.</summary>
public static class SceneNumbers
{
    public const int Start = 0;
    public const int Menu = 1;
    public const int World = 2;
}
