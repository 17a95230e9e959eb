using Empina.Engine.Ui;
using Empina.Net;

namespace Empina.Game.Session;

/// <summary>Says, for as long as it lasts, that the room is not heard from: because of the player's own line, or the host's.</summary>
public sealed class LineWatch : Component
{
    /// <summary>The relay answers a keep-alive every second, and a host sends 30 times as often: two missed answers are news.</summary>
    public const float Down = 2.5f;

    public const string OwnLineDown = "Sem conexão com a sala. Tentando voltar...";
    public const string HostLineDown = "O Dono está sem conexão. Esperando ele voltar...";

    public Label? text;

    public bool IsDown => text is { Text.Length: > 0 };

    /// <summary>Whether this player's own line is down, rather than the host's.</summary>
    public static bool IsOwnLineDown(NetManager network) => network.LinkSilence > Down;

    protected override void OnLateFrame()
    {
        string news = NetManager.Of(App) is { IsListening: true } network ? NewsOf(network) : "";
        if (text is not null && text.Text != news)
            text.Text = news;
    }

    static string NewsOf(NetManager network) =>
        IsOwnLineDown(network) ? OwnLineDown : network.HostSilence > Down ? HostLineDown : "";
}
