using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Buttons;

/// <summary>
/// Gives every control of the scene the sounds of the <see cref="ButtonSound"/> beside it: one for going on, one for going back.
/// </summary>
public sealed class ClickSound : Component
{
    protected override void OnEnable() => App.Ui.Operated += Play;

    protected override void OnDisable() => App.Ui.Operated -= Play;

    void Play(Control control)
    {
        var sounds = SceneObject.Require<ButtonSound>();
        if (control is Button { Shortcut: Key.Escape })
            sounds.PlayButtonReleaseSound();
        else
            sounds.PlayButtonPressSound();
    }
}
