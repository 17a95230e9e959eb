using Empina.Engine.Ui;
using Empina.Protocol.Messages;

namespace Empina.Game.Session.Backend;

/// <summary>The nickname screen.</summary>
public sealed class TelaDeLogin : Component
{
    /// <summary>A name that has one of these anywhere in it is refused, innocent or not.</summary>
    public readonly List<string> palavrasProibidas =
    [
        "pcc", "cv", "tcp", "facção", "faccao", "milícia", "milicia", "tráfico", "trafico", "traficante", "bandido", "ladrão", "ladrao",
        "assassino", "estupr", "pedofil", "nazi", "terrorista", "droga", "maconha", "cocaína", "cocaina", "crack",
        "polícia", "policia", "delegado", "governo", "prefeito", "presidente",
        "adm", "administrador", "moderador", "moderator", "desenvolvedor", "developer", "suporte", "support", "dono", "owner",
        "servidor", "server", "sistema", "system", "staff", "oficial",
        "hack", "cheat", "xiter", "exploit", "bot", "script",
        "fdp", "pqp", "vsf", "puta", "porra", "merda", "bosta", "caralho", "buceta", "cuzão", "cuzao",
        "viado", "arrombad", "otário", "otario",
        "idiota", "retardad", "vagabund", "foda", "fuck", "shit", "bitch", "asshole",
    ];

    public TextField campoDeNick = null!;
    public BackendManager? gerenciadorBackend;
    public Label? textoErroNick;

    public void BotaoConfirmarNick()
    {
        string nickname = campoDeNick.Value.Trim();
        if (nickname.Length is < Nickname.Shortest or > Nickname.Longest)
        {
            MostrarErro("O nick deve ter entre 3 e 15 letras!");
        }
        else if (palavrasProibidas.Exists(nickname.ToLowerInvariant().Contains))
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
