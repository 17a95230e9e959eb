using Empina.Engine.Ui;

namespace Empina.Game.Session.Backend;

/// <summary>A row of the leaderboard.</summary>
public sealed class ItemRanking : Component
{
    public Label textoPosicao = null!, textoNome = null!, textoPontos = null!;

    /// <summary>For the position of each of the first few.</summary>
    public Color[] podiumColors = [];

    public void Show(int position, string? nickname, int points)
    {
        (textoPosicao.Text, textoNome.Text, textoPontos.Text) = ($"{position + 1}º", nickname ?? "Sem Nome", $"{points} pts");
        if (position >= 0 && position < podiumColors.Length)
            textoPosicao.Color = textoNome.Color = podiumColors[position];
    }
}
