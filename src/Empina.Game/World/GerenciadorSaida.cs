/*
 * Logs that the player is leaving, then quits the application.
 */
namespace Empina.Game.World;

/// <summary>The quit button.</summary>
public sealed class GerenciadorSaida : Component
{
    public void SairDoJogo()
    {
        Log.Info("Saindo do jogo...");
        App.Quit();
    }
}
