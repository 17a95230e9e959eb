using Empina.Engine.Graphics;
using Empina.Engine.Particles;

namespace Empina.Game.Effects.Exhaust;

/// <summary>Smoke or flames that follow the heat, and how many particles a backfire throws from each of its emitters.</summary>
public sealed class ParticleTarget(ParticleEmitter system)
{
    public readonly ParticleEmitter system = system;
    public (int Least, int Most) backfireBurst = (8, 20);

    public List<ParticleEmitter> allChildSystems => system.Family;
}

/// <summary>A piece of exhaust that glows, with the particles that show only while it does.</summary>
public sealed class TargetMaterialData(MeshRenderer renderer)
{
    public readonly MeshRenderer renderer = renderer;
    public List<ParticleTarget> localizedParticles = [];
}
