/*
 * Holds the Portuguese texts for online games that cannot start or go on. The constants cover
 * fixed cases, while the methods build a text from two versions, an error code or an exception.
 */
using Empina.Protocol;

namespace Empina.Game.Session;

/// <summary>What the menu tells a player whose online game could not begin or go on.</summary>
static class RoomMessages
{
    public const string HostClosed = "O Dono fechou a Sala.";

    /// <summary>
    /// The room ends here because the host's connection dropped, where HostClosed tells of a host
    /// who closed it.
    /// </summary>
    public const string HostsLineLost = "O Dono perdeu a conexão, e a sala acabou.";

    public const string OwnLineLost = "A conexão com a sala caiu.";

    /// <summary>To a host whose own line stayed down for longer than the relay keeps a seat.</summary>
    public const string RoomLineLost = "A sua conexão caiu, e a sala foi fechada.";

    public const string OtherVersionByCode =
        "Essa sala está em uma versão diferente do jogo. Atualize seu jogo para entrar nela, ou peça para que o dono faça o mesmo.";

    /// <summary>
    /// Pass both versions bare, because the text adds the v itself: "1.1.0" and "1.0.0" read v1.1.0
    /// and v1.0.0.
    /// </summary>
    public static string OtherVersion(string rooms, string own) => $"Versão incompatível! O servidor está na v{rooms} e você na v{own}";

    /// <summary>
    /// Only a missing and a full lobby have their own text. Any other code takes the last arm, so a
    /// new ErrorCode still gives a message instead of an exception.
    /// </summary>
    public static string Refused(ErrorCode code) => code switch
    {
        ErrorCode.LobbyNotFound => "Não foi possivel se conectar, Talvez a Sala foi fechada ou não existe.",
        ErrorCode.LobbyFull => "Não foi possivel se conectar pois a sala está com a capacidade maxima de pessoas jogando.",
        _ => "Não foi possivel se conectar por um motivo desconhecido, você está conectado a internet? "
            + "se o problema persistir reinicie o jogo.",
    };

    /// <summary>
    /// The exception's message is appended as it stands, on a second line.
    /// </summary>
    public static string CouldNotHost(Exception failure) =>
        "Não foi possivel estabelecer uma conexão com o servidor, por favor cheque sua conexão a internet. "
        + $"\nError message: {failure.Message}";

    public static string CouldNotJoin(Exception failure) =>
        "Não foi possivel se conectar, Talvez o Host tenha fechado o servidor ou o servidor está cheio. "
        + $"\nError message: {failure.Message}";

    public static string LostRelay(Exception failure) =>
        "Não foi possivel continuar uma conexão com o servidor, cheque se a sua conexão a internet é estavel. "
        + $"Se o problema persistir reinicie o jogo. \nMensagem de Erro: {failure.Message}";
}
