using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Engine.Ui;

namespace Empina.Game.Interface.Buttons;

/// <summary>Sounds a clip over and over while its object, or its key, is held: a horn.</summary>
public sealed class SoundAndDisableScriptButton : Component, IPressHandler
{
    public Button? button;
    public AudioSource? audioSource;
    public AudioClip? audioClip;
    public Key key;

    bool isPressed;

    public void OnPress(Pointer pointer) => isPressed = true;

    public void OnRelease(Pointer pointer) => isPressed = false;

    // Put away while it sounds, it would otherwise sound on and on.
    protected override void OnDisable()
    {
        isPressed = false;
        audioSource.IfAlive()?.Stop();
    }

    protected override void OnFrame()
    {
        bool isHeld = isPressed || Input.IsHeld(key);
        if (audioSource is null || audioClip is null || isHeld == audioSource.IsPlaying)
            return;

        // Looped, because starting it again a frame after its end would leave a gap.
        if (isHeld)
            audioSource.Play(audioClip, loop: true);
        else
            audioSource.Stop();
    }
}
