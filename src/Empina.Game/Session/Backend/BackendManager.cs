namespace Empina.Game.Session.Backend;

/// <summary>The player's account with the game's backend.</summary>
public sealed class BackendManager : Component
{
    /// <summary>The last wheelie score handed in for the leaderboard.</summary>
    public int? SubmittedScore { get; private set; }

    public void SalvarPontuacao(int valor) => SubmittedScore = valor;
}
