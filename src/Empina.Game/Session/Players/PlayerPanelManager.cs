using Empina.Engine.Ui;

namespace Empina.Game.Session.Players;

/// <summary>The player list, with the room's name and code. Each vehicle adds and removes its own row.</summary>
public sealed class PlayerPanelManager : Component
{
    static readonly PerApp<PlayerPanelManager> instance = new();

    public Template PlayerPanelPrefab = null!;
    public SceneObject ScrollContent = null!;
    public Label ServerName = null!, Code = null!;

    public static PlayerPanelManager? Instance => instance.Value;

    public void CopyToClipboard() => App.Platform.Clipboard.Text = Code.Text;

    protected override void OnCreate() => instance.Value = this;
}
