namespace Empina.Game.Session.Backend;

/// <summary>The wheelie leaderboard.</summary>
public sealed class GerenciadorRanking : Component
{
    static readonly PerApp<int> cutOff = new();

    /// <summary>The score in 100th place; 0 until a full top 100 has been fetched.</summary>
    public static int pontuacaoCorteTop100
    {
        get => cutOff.Value;
        set => cutOff.Value = value;
    }
}
