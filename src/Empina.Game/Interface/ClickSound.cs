using Empina.Engine.Audio;
using Empina.Engine.Ui;

namespace Empina.Game.Interface;

/// <summary>Plays the source on its object whenever the player works a control of the scene.</summary>
public sealed class ClickSound : Component
{
    protected override void OnEnable() => App.Ui.Operated += Play;

    protected override void OnDisable() => App.Ui.Operated -= Play;

    void Play(Control control) => SceneObject.Require<AudioSource>().Play();
}
