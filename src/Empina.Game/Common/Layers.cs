namespace Empina.Game.Common;

/// <summary>The layers by which casts tell colliders apart. All else is on layer 0.</summary>
public static class Layers
{
    /// <summary>Walls, posts and trunks: what is steered round, unlike the ground.</summary>
    public const int Obstacle = 1;

    public const int Police = 2;
}
