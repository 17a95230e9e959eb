using Empina.Engine.Storage;
using Empina.Engine.Ui;
using Empina.Game.Interface;
using Empina.Online;
using Empina.Online.Voice;

namespace Empina.Game.Session.Voice;

/// <summary>
/// A desktop has no system to ask whether the game may listen, so the game asks, and remembers the answer. The answer is what the
/// player wants; the switch shows what they get, which is nothing while no microphone will open.
/// </summary>
public sealed class MicrophoneQuestion : Component
{
    /// <summary>The preference: 1 is yes, 0 is no.</summary>
    public const string AnswerKey = "MicrophoneAllowed";

    public const string NoMicrophone = "Não foi possível abrir o microfone.";

    public SceneObject panel = null!;

    /// <summary>Shows whether the game listens, and lets the player change what they want.</summary>
    public Toggle? answerSwitch;

    /// <summary>Tells the player that the microphone they asked for would not open.</summary>
    public BriefNotice? refusalNotice;

    VoiceClient Voice => field ??= OnlineServices.Of(App).Voice;

    public static bool IsGranted(Preferences preferences) => preferences.GetInt(AnswerKey) == 1;

    public void AskIfUnanswered()
    {
        if (!panel.IsSwitchedOn && !Preferences.Has(AnswerKey))
            panel.SetActive(true);
    }

    /// <summary>A yes, even one given again, tries the microphone once more.</summary>
    public void Answer(bool isYes)
    {
        Preferences.SetInt(AnswerKey, isYes ? 1 : 0);
        Voice.MayUseMicrophone = isYes;
        if (isYes)
            Voice.RetryMicrophone();
        answerSwitch?.SetSilently(isYes);
        panel.SetActive(false);
    }

    protected override void OnEnable() => Voice.MicrophoneRefused += Refused;

    protected override void OnDisable() => Voice.MicrophoneRefused -= Refused;

    // Whoever passed the question by in the menu meets it again on first trying to talk.
    protected override void OnFrame()
    {
        if (VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true } && !Voice.IsInputMuted)
            AskIfUnanswered();
        if (answerSwitch is { } shown && shown.Value != IsListening)
            shown.SetSilently(IsListening);
    }

    bool IsListening => IsGranted(Preferences) && !Voice.IsMicrophoneMissing;

    void Refused() => refusalNotice?.Say(NoMicrophone);
}
