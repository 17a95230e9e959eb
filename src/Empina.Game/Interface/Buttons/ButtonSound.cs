using Empina.Engine.Audio;

namespace Empina.Game.Interface.Buttons;

/// <summary>Two sounds for buttons, of which only one plays at a time.</summary>
public sealed class ButtonSound : Component
{
    public AudioSource? buttonPressSound, buttonReleaseSound;

    AudioSource? currentlyPlayingSound;

    public void PlayButtonPressSound() => Play(buttonPressSound);

    public void PlayButtonReleaseSound() => Play(buttonReleaseSound);

    void Play(AudioSource? sound)
    {
        currentlyPlayingSound?.Stop();
        currentlyPlayingSound = sound;
        sound?.Play();
    }
}
