/*
 * Passes presses on the voice button to the local player's VoiceAudioHandler and shows the state
 * of the microphone. The saved push-to-talk setting decides at each press whether it opens the
 * microphone or toggles the mute. Every frame the button compares the present state with the last
 * one drawn, and touches the image only when something differs.
 */
using Empina.Engine.Ui;
using Empina.Online;
using Empina.Online.Voice;

namespace Empina.Game.Session.Voice;

/// <summary>The on-screen voice button: held to talk, or, with push-to-talk off, pressed to mute.</summary>
public sealed class VoiceChatUI : Component, IPressHandler
{
    public Image? buttonImage;
    public Sprite? spriteAtivo, spriteDesativado;
    public Color corNormal = Color.White, corFalando = Color.Green, corApagado = Color.White with { A = 0.5f };
    public bool isPressed;
    public bool lastMutedState, lastSpeakingState, lastVoiceEnabledState;

    static VoiceAudioHandler? Handler => VoiceAudioHandler.LocalPlayerInstance;

    VoiceClient Voice => field ??= OnlineServices.Of(App).Voice;

    public void OnPress(Pointer pointer)
    {
        if (!VoiceAudioHandler.SavedVoiceEnabled)
            return;

        // Only a press that is held to talk counts as pressed. A mute toggle is over at once.
        isPressed = VoiceAudioHandler.SavedPushToTalkEnabled;
        if (isPressed)
            Handler?.PressionouBotaoFalar();
        else
            Handler?.ToggleLocalMute();
    }

    public void OnRelease(Pointer pointer)
    {
        isPressed = false;
        // Sent after a mute toggle too, where it has no effect, because the handler ignores it
        // while push-to-talk is off.
        Handler?.SoltouBotaoFalar();
    }

    protected override void OnStart()
    {
        buttonImage ??= SceneObject.Get<Image>();

        // So that the first frame draws.
        lastMutedState = !lastMutedState;
    }

    // A microphone that will not open silences the player as surely as muting does.
    protected override void OnFrame()
    {
        // Without a local player the handler is null, which reads as neither muted nor speaking.
        bool isMuted = Handler?.isLocalMuted == true || Voice.IsMicrophoneMissing;
        var state = (isMuted, Handler?.isSpeaking ?? false, VoiceAudioHandler.SavedVoiceEnabled);
        if (state == (lastMutedState, lastSpeakingState, lastVoiceEnabledState))
            return;

        (lastMutedState, lastSpeakingState, lastVoiceEnabledState) = state;
        // A microphone closed by push-to-talk still counts as live. Only muting, a missing
        // microphone or voice being switched off shows the inactive sprite.
        bool isLive = lastVoiceEnabledState && !lastMutedState;
        buttonImage?.Sprite = isLive ? spriteAtivo : spriteDesativado;
        buttonImage?.Color = isLive && lastSpeakingState ? corFalando : corNormal;
    }
}
