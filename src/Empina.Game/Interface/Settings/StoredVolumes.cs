using Empina.Engine.Audio;

namespace Empina.Game.Interface.Settings;

/// <summary>For a scene that makes sounds before any settings panel has come to life.</summary>
public sealed class StoredVolumes : Component
{
    protected override void OnCreate()
    {
        var stored = GameSettingsPanel.ReadStored(Preferences);
        GameSettingsPanel.ApplyVolumes(App.Mixer, stored, AudioGroup.Music.Parameter, AudioGroup.Effects.Parameter);
    }
}
