using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Interface.Buttons;

namespace Empina.Content.Screens;

/// <summary>What every scene with controls has once: their switch, and their click.</summary>
static class SceneInterface
{
    public static void Add(Scene scene)
    {
        var onward = new AudioSource { Clip = Sfx.Click, Volume = 0.6f };
        var back = new AudioSource { Clip = Sfx.Click, Volume = 0.6f, Pitch = 0.75f };
        scene.Add(EventSystem.ObjectName).Add<EventSystem>();
        scene.Add("Cliques").With(onward, back, new ButtonSound { buttonPressSound = onward, buttonReleaseSound = back }, new ClickSound());
    }
}
