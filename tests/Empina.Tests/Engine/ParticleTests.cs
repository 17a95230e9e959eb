using Empina.Engine.Graphics;
using Empina.Engine.Particles;

namespace Empina.Tests.Engine;

public sealed class ParticleTests : IDisposable
{
    readonly Player player = Player.In(_ => { });

    public void Dispose() => player.Dispose();

    // An emitter with nothing to do is left out of the frames; whatever wakes it must find it moving its particles again.
    [Fact]
    public void An_emitter_that_has_gone_quiet_throws_and_ages_its_particles_again_when_told()
    {
        var style = new ParticleStyle(new Material()) { Life = (0.5f, 0.5f), Speed = (1, 1) };
        var emitter = new ParticleEmitter(style) { Rate = 20, Burst = 3 };
        player.Scene.Add("Pipe").Add(emitter);

        emitter.Play();
        player.Run(0.25f);
        Assert.InRange(emitter.Count, 6, 9);

        emitter.Stop();
        player.Run(0.75f);
        Assert.Equal(0, emitter.Count);

        emitter.Emit(2);
        player.Frame();
        Assert.Equal(2, emitter.Count);
        player.Run(0.75f);
        Assert.Equal(0, emitter.Count);

        emitter.Play();
        player.Run(0.25f);
        Assert.InRange(emitter.Count, 6, 9);
    }
}
