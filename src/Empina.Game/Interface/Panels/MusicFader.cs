/*
 * Each click flips the mute state and its icon, then replaces the running fade with one towards
 * silence or the volume read at the start.
 */
using Empina.Engine.Audio;
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

/// <summary>The menu music's mute button, which fades rather than cuts.</summary>
public sealed class MusicFader : Component
{
    public AudioSource? musicSource;
    public float fadeDuration = 1;
    public Image? iconImage;
    public Sprite? soundOnSprite, soundOffSprite;

    float originalVolume;
    bool isMuted;
    Routine? currentFade;

    public void ToggleMusic()
    {
        isMuted = !isMuted;
        if (soundOnSprite is not null && soundOffSprite is not null)
            iconImage?.Sprite = isMuted ? soundOffSprite : soundOnSprite;
        if (musicSource is not { } music)
            return;

        // Fading from the present volume lets a click in mid-fade turn back without a jump.
        var (start, target) = (music.Volume, isMuted ? 0 : originalVolume);
        currentFade?.Stop();
        currentFade = Run(Tween.Over(Clock, fadeDuration, passed => music.Volume = float.Lerp(start, target, passed)));
    }

    /// <summary>
    /// Read before any fade, as this is the level that unmuting returns to.
    /// </summary>
    protected override void OnStart() => originalVolume = musicSource?.Volume ?? 0;
}
