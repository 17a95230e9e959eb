namespace Empina.Online.Voice;

/// <summary>The player's voice chat: its log-in and its switches, which outlive any channel.</summary>
public sealed class VoiceClient(OnlineServices services)
{
    public bool IsLoggedIn { get; private set; }

    public bool IsInputMuted { get; set; } = true;

    public bool IsOutputMuted { get; set; }

    /// <summary>The player has said yes. Until then the microphone is not even opened.</summary>
    public bool MayUseMicrophone { get; set; }

    /// <summary>A channel wants the microphone, and none would open. It is tried again when a device comes, or when asked.</summary>
    public bool IsMicrophoneMissing { get; internal set; }

    /// <summary>Counts the player's asking for the microphone, for the channel to try it once more.</summary>
    internal int MicrophoneRequests { get; private set; }

    /// <summary>
    /// On the frame's thread, when a microphone that the player asked for does not open. Not again for each device that comes and
    /// does not open either.
    /// </summary>
    public event Action? MicrophoneRefused;

    /// <summary>Tries the microphone again, as the player asks for it once more. Until then it is not known to be missing.</summary>
    public void RetryMicrophone() => (MicrophoneRequests, IsMicrophoneMissing) = (MicrophoneRequests + 1, false);

    public async Task LogIn()
    {
        await services.SignInAnonymously();
        IsLoggedIn = true;
    }

    /// <summary>
    /// The channel speaks and listens from the given object, and is left when that is destroyed. None if it already has been.
    /// Others are heard from where <paramref name="whereIs"/> says they are.
    /// </summary>
    public async Task<VoiceChannel?> JoinPositionalChannel(string name, VoiceRange range, SceneObject mouthAndEars, SpeakerFinder whereIs)
    {
        var connection = await services.Relay.OpenConnection(await services.Relay.JoinVoice(name));
        if (mouthAndEars.IsAlive())
            return mouthAndEars.Add(new VoiceChannel(this, connection, range, whereIs));

        connection.Dispose();
        return null;
    }

    internal void Refuse() => MicrophoneRefused?.Invoke();
}
