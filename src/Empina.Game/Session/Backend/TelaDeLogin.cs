using Empina.Engine.Ui;
using Empina.Protocol.Names;

namespace Empina.Game.Session.Backend;

/// <summary>The nickname screen.</summary>
public sealed class TelaDeLogin : Component
{
    /// <summary>A name that has one of these anywhere in it is refused, innocent or not.</summary>
    public readonly List<string> palavrasProibidas = [.. NicknameRules.BannedTerms];

    public TextField campoDeNick = null!;
    public BackendManager? gerenciadorBackend;
    public Label? textoErroNick;

    public void BotaoConfirmarNick()
    {
        string nickname = campoDeNick.Value.Trim();
        if (!NicknameRules.HasFitLength(nickname))
        {
            MostrarErro("O nick deve ter entre 3 e 15 letras!");
        }
        else if (NicknameRules.HasBannedTerm(nickname, palavrasProibidas))
        {
            MostrarErro("Este nome contém termos não permitidos!");
        }
        else
        {
            MostrarErro("Verificando...");

            // In any menu but the first, the scene's own manager has made way for the one that survived.
            (gerenciadorBackend.IfAlive() ?? BackendManager.Instancia)?.SalvarNickname(nickname);
        }
    }

    public void MostrarErro(string mensagem)
    {
        if (textoErroNick is null)
            Log.Warning($"Aviso de Nick: {mensagem}");
        else
            textoErroNick.Text = mensagem;
    }
}
