using Empina.Engine.Graphics;

namespace Empina.Engine.Particles;

/// <summary>How one kind of particle is born, moves and looks. Each draws its own life and speed from the ranges.</summary>
public sealed record ParticleStyle(Material Material, int Layer = 0)
{
    public (float Least, float Most) Life { get; init; } = (1, 1);

    /// <summary>Along the emitter's forward axis.</summary>
    public (float Least, float Most) Speed { get; init; }

    /// <summary>How far particles stray from that axis: 0 is a jet, 1 a half sphere, much more all around.</summary>
    public float Spread { get; init; }

    /// <summary>Of the ball they are born in.</summary>
    public float Radius { get; init; }

    /// <summary>Metres per second squared upward: −9.8 for sparks, a little above 0 for smoke.</summary>
    public float Lift { get; init; }

    /// <summary>The share of its speed that a particle loses each second.</summary>
    public float Drag { get; init; }

    public (float Birth, float Death) Size { get; init; } = (0.1f, 0.1f);

    public (Color Birth, Color Death) Colors { get; init; } = (Color.White, Color.White);

    /// <summary>Above 0, a particle is drawn as the line it covers in this many seconds.</summary>
    public float Streak { get; init; }

    /// <summary>Particles go wherever the emitter goes, instead of being left behind.</summary>
    public bool IsAttached { get; init; }
}
