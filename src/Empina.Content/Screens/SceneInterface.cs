/*
 * Gives a scene its event system, its click sounds and a hidden notice about saving, all from one
 * call to Add.
 */
using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Interface;
using Empina.Game.Interface.Buttons;

using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens;

/// <summary>What every scene with controls has once: their switch, their click, and word of saves that fail.</summary>
static class SceneInterface
{
    public static void Add(Scene scene)
    {
        var onward = new AudioSource { Clip = Sfx.Click, Volume = 0.6f };
        // The same clip as the press, played at three quarters of the pitch, so that a release
        // sounds lower.
        var back = new AudioSource { Clip = Sfx.Click, Volume = 0.6f, Pitch = 0.75f };
        scene.Add(EventSystem.ObjectName).Add<EventSystem>();
        scene.Add("Cliques").With(onward, back, new ButtonSound { buttonPressSound = onward, buttonReleaseSound = back }, new ClickSound());
        AddKeepingNotice(scene);
    }

    static void AddKeepingNotice(Scene scene)
    {
        var words = Text("", Theme.Strong).Colored(Theme.Paper);
        var badge = Badge(Symbol("floppy-disk", 17).Colored(Theme.Sun), words).Tall(44).At(Anchor.Bottom, 0, 150).Hidden();
        // BriefNotice sits on the hidden badge and shares its label, while KeepingNotice sits on
        // the layer around it and reaches the badge through this reference.
        var notice = badge.SceneObject.Add(new BriefNotice(words, seconds: 5));
        scene.Add(Layer("AvisoDeSalvamento", Depth.Overlay, badge).With(new KeepingNotice { notice = notice }));
    }
}
