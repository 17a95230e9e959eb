using Empina.Engine.Ui;

namespace Empina.Game.Effects.Music;

/// <summary>The phone's app buttons, for the local player's vehicle to allow or not.</summary>
public sealed class AppSystem : Component
{
    public required Button SuspensionApp, MusicAppButton;
    public required MusicAppSystem MusicAppPanel;

    public void Allow(bool music, bool suspension) => (MusicAppButton.Interactable, SuspensionApp.Interactable) = (music, suspension);
}
