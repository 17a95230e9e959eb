using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Interface;

namespace Empina.Content.Screens;

/// <summary>What every scene with controls has once: their switch, and their click.</summary>
static class SceneInterface
{
    public static void Add(Scene scene) =>
        scene.Add(EventSystem.ObjectName).With(new EventSystem(), new AudioSource { Clip = Sfx.Click, Volume = 0.6f }, new ClickSound());
}
