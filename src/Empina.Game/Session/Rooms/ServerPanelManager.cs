/*
 * Fills one row of the room list from the Lobby that MultiplayerManager hands it, using tables of
 * sprites for device, fullness and time of day. OnStart does this once, so later changes to the
 * lobby do not show. A room of another version turns the row red, and a newer one also leaves a
 * mark in the preferences that the manager picks up.
 */
using Empina.Engine.Ui;
using Empina.Game.Session.Players;
using Empina.Protocol.Messages;

namespace Empina.Game.Session.Rooms;

public sealed record Plataform(string plataformName, Sprite plataformSymbol);

/// <summary>For a room whose share of taken places lies between the two, both included.</summary>
public sealed record PlayersIndicator(float min, float max, Sprite img);

/// <summary>
/// isNightValue is compared as text with the lobby's entry, so it must be spelled exactly as the
/// host stores it.
/// </summary>
public sealed record TimeOfDayIcon(string isNightValue, Sprite icon);

/// <summary>One room's row in the list.</summary>
public sealed class ServerPanelManager : Component
{
    public Label ServerName = null!, PlayerCount = null!, Version = null!;
    public Image Plataform = null!, Indicator = null!, DayNightIcon = null!, iconCadeado = null!;
    public Plataform[] PlataformList = [];
    public PlayersIndicator[] Indicators = [];
    public TimeOfDayIcon[] TimeOfDayIcons = [];
    public Lobby? lobby;

    /// <summary>For judging the layout: shows the widest count, and the indicator for <see cref="PlayerModifier"/>.</summary>
    public bool simulate;
    /// <summary>
    /// Taken as the share of filled places, in the same scale as the indicators' min and max.
    /// </summary>
    public float PlayerModifier;

    protected override void OnStart()
    {
        if (lobby is null)
            return;

        ServerName.Text = lobby.Name;
        PlayerCount.Text = $"{lobby.PlayerCount}/{lobby.Capacity}";
        iconCadeado.Enabled = lobby.Entry(LobbyKeys.IsLocked) == "1";
        if (lobby.Entry(LobbyKeys.Version) is { } version)
            ShowVersion(version);
        // The last match wins, and an unknown device keeps the sprite the row already has.
        if (PlataformList.LastOrDefault(known => known.plataformName == lobby.Entry(LobbyKeys.Device)) is { } platform)
            Plataform.Sprite = platform.plataformSymbol;
        DayNightIcon.Sprite = TimeOfDayIcons.FirstOrDefault(known => known.isNightValue == lobby.Entry(LobbyKeys.IsNight))?.icon;
        // With no matching entry the icon is hidden instead of left blank.
        DayNightIcon.Enabled = DayNightIcon.Sprite is not null;
        // The cast matters: 3 of 4 gives 0.75, where whole-number division would give 0.
        ShowFill(lobby.PlayerCount / (float)lobby.Capacity);
    }

    protected override void OnFrame()
    {
        if (!simulate || lobby is null)
            return;

        // The square stands in for a wide count: a capacity of 12 shows 144/12.
        PlayerCount.Text = $"{lobby.Capacity * lobby.Capacity}/{lobby.Capacity}";
        ShowFill(PlayerModifier);
    }

    void ShowVersion(string version)
    {
        Version.Text = $"v{version}";
        if (version == Verified.version)
            return;

        // Any difference turns the row red, whether the room is older or newer.
        SceneObject.Get<Image>()?.Color = Color.Red;

        // A development build's "dev" is no number, so it is neither ahead nor behind.
        if (System.Version.TryParse(Verified.version, out var own) && System.Version.TryParse(version, out var rooms) && own < rooms)
            Preferences.SetInt(MultiplayerManager.OutdatedKey, 1);
    }

    void ShowFill(float ratio)
    {
        foreach (var indicator in Indicators)
        {
            // Where two ranges share a bound, the later one in the array wins. A ratio outside all
            // ranges leaves the sprite unchanged.
            if (ratio >= indicator.min && ratio <= indicator.max)
                Indicator.Sprite = indicator.img;
        }
    }
}
