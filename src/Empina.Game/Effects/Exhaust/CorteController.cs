namespace Empina.Game.Effects.Exhaust;

/// <summary>Passes the engine's word on the rev limiter to the exhaust of the local player's bike.</summary>
public sealed class CorteController : Component
{
    /// <summary>Shown while there is an exhaust to backfire.</summary>
    public SceneObject? backfireButton;

    ParticleButtonControl? particulaDoJogadorLocal;

    public void RegisterLocalPlayerParticles(ParticleButtonControl? particles)
    {
        particulaDoJogadorLocal = particles;
        backfireButton.IfAlive()?.SetActive(particles is not null);
        if (particles is null)
            Log.Warning("CorteController (Cena): Moto do jogador foi desconectada.");
        else
            Log.Info("CorteController (Cena): Moto do jogador registrada!");
    }

    public void IniEfeitoParticula()
    {
        if (particulaDoJogadorLocal.IsAlive())
            particulaDoJogadorLocal.StartEmission();
        else
            Log.Warning("CorteController: Botão pressionado, mas nenhuma moto de jogador local está registrada.");
    }

    public void FimEfeitoParticula() => particulaDoJogadorLocal.IfAlive()?.StopEmission();
}
