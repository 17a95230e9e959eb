/*
 * Opens the profile panel at once and fills its labels when the backend answers, so until then,
 * and after a failed request, they keep their former text.
 */
using Empina.Engine.Ui;
using Empina.Online;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session.Backend;

/// <summary>The player's own entry in the leaderboard, fetched at every opening.</summary>
public sealed class GerenciadorPerfil : Component
{
    public SceneObject painelPerfil = null!;
    public Label textoNick = null!, textoPontos = null!, textoRanking = null!;

    public void AbrirPerfil()
    {
        painelPerfil.SetActive(true);
        App.Launch(ObterDadosDoPerfil());
    }

    public void FecharPerfil() => painelPerfil.SetActive(false);

    public async Task ObterDadosDoPerfil()
    {
        try
        {
            // Only the first entry is read, and an empty list gives the texts for a new player.
            // Position counts from zero: 0 is shown as "1º Lugar".
            var place = await OnlineServices.Of(App).Backend.OwnPlace(Statistic.Wheelie);
            (textoNick.Text, textoPontos.Text, textoRanking.Text) = place.Entries is [var own, ..]
                ? ($"Piloto: {own.Nickname ?? "Sem Nick"}", $"Recorde: {own.Value} pts", $"Ranking: {own.Position + 1}º Lugar")
                : ("Piloto: Novo Usuário", "Recorde: 0 pts", "Ranking: N/A");
        }
        catch (ServiceException failure)
        {
            Log.Failure("Erro ao carregar perfil: ", failure);
        }
    }
}
