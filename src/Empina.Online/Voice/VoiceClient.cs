namespace Empina.Online.Voice;

/// <summary>The player's voice chat: its log-in and its switches, which outlive any channel.</summary>
public sealed class VoiceClient(OnlineServices services)
{
    public bool IsLoggedIn { get; private set; }

    public bool IsInputMuted { get; set; } = true;

    public bool IsOutputMuted { get; set; }

    /// <summary>The player has said yes. Until then the microphone is not even opened.</summary>
    public bool MayUseMicrophone { get; set; }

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
}
