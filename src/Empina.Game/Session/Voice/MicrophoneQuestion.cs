using Empina.Engine.Storage;
using Empina.Engine.Ui;
using Empina.Online;
using Empina.Online.Voice;

namespace Empina.Game.Session.Voice;

/// <summary>A desktop has no system to ask whether the game may listen, so the game asks, and remembers the answer.</summary>
public sealed class MicrophoneQuestion : Component
{
    /// <summary>The preference: 1 is yes, 0 is no.</summary>
    public const string AnswerKey = "MicrophoneAllowed";

    public SceneObject panel = null!;

    /// <summary>Shows the answer, and lets the player change it.</summary>
    public Toggle? answerSwitch;

    VoiceClient Voice => field ??= OnlineServices.Of(App).Voice;

    public static bool IsGranted(Preferences preferences) => preferences.GetInt(AnswerKey) == 1;

    public void AskIfUnanswered()
    {
        if (!panel.IsSwitchedOn && !Preferences.Has(AnswerKey))
            panel.SetActive(true);
    }

    public void Answer(bool isYes)
    {
        Preferences.SetInt(AnswerKey, isYes ? 1 : 0);
        Voice.MayUseMicrophone = isYes;
        answerSwitch?.SetSilently(isYes);
        panel.SetActive(false);
    }

    protected override void OnStart() => answerSwitch?.SetSilently(IsGranted(Preferences));

    // Whoever passed the question by in the menu meets it again on first trying to talk.
    protected override void OnFrame()
    {
        if (VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true } && !Voice.IsInputMuted)
            AskIfUnanswered();
    }
}
