using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Session;

public enum LineTrouble
{
    None,

    /// <summary>The relay does not answer this player's keep-alives.</summary>
    Own,

    /// <summary>The relay answers, but the host is silent.</summary>
    Hosts,
}

/// <summary>Says, for as long as it lasts, that the room is not heard from: because of the player's own line, or the host's.</summary>
public sealed class LineWatch : Component
{
    /// <summary>The relay answers a keep-alive every second, and a host sends 30 times as often: two missed answers are news.</summary>
    public const float Down = 2.5f;

    public const string OwnLineDown = "Sem conexão com a sala. Tentando voltar...";
    public const string HostLineDown = "O Dono está sem conexão. Esperando ele voltar...";

    public Label? text;

    /// <summary>As the player was last told it.</summary>
    public LineTrouble Trouble { get; private set; }

    public bool IsDown => Trouble != LineTrouble.None;

    protected override void OnLateFrame()
    {
        Trouble = NetManager.Of(App) is { IsListening: true } network ? TroubleOf(network) : LineTrouble.None;
        string news = Trouble switch { LineTrouble.Own => OwnLineDown, LineTrouble.Hosts => HostLineDown, _ => "" };
        if (text is not null && text.Text != news)
            text.Text = news;
    }

    static LineTrouble TroubleOf(NetManager network) =>
        network.LinkSilence > Down ? LineTrouble.Own : network.HostSilence > Down ? LineTrouble.Hosts : LineTrouble.None;
}
