using Empina.Engine.Ui;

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

    public void OnPress(Pointer pointer)
    {
        if (!VoiceAudioHandler.SavedVoiceEnabled)
            return;

        isPressed = VoiceAudioHandler.SavedPushToTalkEnabled;
        if (isPressed)
            Handler?.PressionouBotaoFalar();
        else
            Handler?.ToggleLocalMute();
    }

    public void OnRelease(Pointer pointer)
    {
        isPressed = false;
        Handler?.SoltouBotaoFalar();
    }

    protected override void OnStart()
    {
        buttonImage ??= SceneObject.Get<Image>();

        // So that the first frame draws.
        lastMutedState = !lastMutedState;
    }

    protected override void OnFrame()
    {
        var state = (Handler?.isLocalMuted ?? false, Handler?.isSpeaking ?? false, VoiceAudioHandler.SavedVoiceEnabled);
        if (state == (lastMutedState, lastSpeakingState, lastVoiceEnabledState))
            return;

        (lastMutedState, lastSpeakingState, lastVoiceEnabledState) = state;
        bool isLive = lastVoiceEnabledState && !lastMutedState;
        buttonImage?.Sprite = isLive ? spriteAtivo : spriteDesativado;
        buttonImage?.Color = isLive && lastSpeakingState ? corFalando : corNormal;
    }
}
