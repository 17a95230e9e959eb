using Empina.Engine.Audio;
using Empina.Online.Relay;
using Empina.Protocol.Relay;

namespace Empina.Online.Voice;

/// <summary>
/// A joined positional channel. Loudness goes by the distance from this object; left and right, by the camera. A voice is heard from
/// where the game shows its speaker, found by the player id that the relay names: the place a packet claims is only the sender's word.
/// </summary>
public sealed class VoiceChannel(VoiceClient client, RelayConnection connection, VoiceRange range, SpeakerFinder whereIs) : Component
{
    public const int QuietestVolume = -50;

    // Fifteen others speaking through a frame of a tenth of a second. A flood beyond that overflows the socket instead of the frame.
    const int MostPacketsAFrame = 80;
    const float ForgottenAfter = 10;

    readonly byte[] packet = new byte[DatagramPipe.LongestDatagram];
    readonly Dictionary<byte, Speaker> speakers = [];
    readonly Introductions speakersNames = new();
    VoiceSender sender = null!;
    IMicrophone? microphone;
    KeepAlive keepAlive;
    bool wantedMicrophone;
    int requestsSeen, arrivalsSeen;

    public VoiceParticipant Self { get; } = new();

    /// <summary>In decibels, from 0 down to <see cref="QuietestVolume"/>, which is silence.</summary>
    public int Volume { get; set; }

    public void Leave() => Destroy();

    protected override void OnCreate() => sender = new(App, connection);

    protected override void OnLateFrame()
    {
        UseMicrophone(client.MayUseMicrophone && !client.IsOutputMuted && !connection.IsClosed);
        sender.Listen(microphone, client.IsInputMuted, SceneObject.Position);
        Self.SpeechDetected = sender.HearsSpeech;
        if (keepAlive.IsDueAfter(Clock.RealFrameTime))
            connection.Send([Places.KeepAlive]);

        for (int i = 0; i < MostPacketsAFrame && connection.Receive(packet) is > 0 and var length; i++)
            Hear(packet.AsSpan(0, length));
        FadeSpeakers();
    }

    protected override void OnDestroy()
    {
        UseMicrophone(false);
        connection.Dispose();
        foreach (var speaker in speakers.Values)
            speaker.Source.SceneObject.Destroy();
    }

    void UseMicrophone(bool isWanted)
    {
        var device = App.Platform.Microphone;
        bool isAsked = client.MicrophoneRequests != requestsSeen, hasArrived = device is not null && device.Arrivals != arrivalsSeen;
        (requestsSeen, arrivalsSeen) = (client.MicrophoneRequests, device?.Arrivals ?? 0);
        bool isRetry = isWanted && microphone is null && (isAsked || hasArrived);
        if (isWanted == wantedMicrophone && !isRetry)
            return;

        // Only what the player did is answered: a device that comes and will not open either passes without a word.
        bool isAnswered = isWanted != wantedMicrophone || isAsked;
        wantedMicrophone = isWanted;
        microphone?.Close();
        microphone = isWanted && device is not null && device.Open(VoiceFormat.SampleRate) ? device : null;
        client.IsMicrophoneMissing = isWanted && microphone is null;
        if (client.IsMicrophoneMissing && isAnswered)
            client.Refuse();
    }

    void Hear(ReadOnlySpan<byte> received)
    {
        received = speakersNames.Note(received);
        if (!VoiceFormat.ReadHeader(received, out ushort sequence) || speakersNames.At(received[0]) is not { } name)
            return;

        if (whereIs(name) is not { } position || GainAt(position) == 0)
            return;

        if (!speakers.TryGetValue(received[0], out var speaker))
            speakers[received[0]] = speaker = new(Scene);
        speaker.LastHeard = Clock.RealTime;
        speaker.Source.SceneObject.Position = position;
        speaker.Sound.Add(sequence, received[VoiceFormat.HeaderLength..]);
    }

    void FadeSpeakers()
    {
        foreach (var (place, speaker) in speakers)
        {
            var position = speakersNames.At(place) is { } name ? whereIs(name) : null;
            if (position is { } at)
                speaker.Source.SceneObject.Position = at;
            speaker.Source.Volume = position is { } heard ? GainAt(heard) : 0;
            if (Clock.RealTime - speaker.LastHeard > ForgottenAfter && speakers.Remove(place))
                speaker.Source.SceneObject.Destroy();
        }
    }

    float GainAt(Vector3 position) => client.IsOutputMuted || Volume <= QuietestVolume
        ? 0
        : MathF.Pow(10, Volume / 20f) * range.GainAt(Vector3.Distance(position, SceneObject.Position));

    sealed class Speaker
    {
        // The source only pans: its own fading would go by the distance from the camera.
        const float Everywhere = 10_000;

        public Speaker(Scene scene) => Source = scene.Add("Voz").Add(new AudioSource
        {
            Stream = Sound,
            Group = AudioGroup.Voice,
            SpatialBlend = 1,
            NearDistance = Everywhere,
            FarDistance = 2 * Everywhere,
        });

        public JitterBuffer Sound { get; } = new();

        public AudioSource Source { get; }

        public float LastHeard { get; set; }
    }
}
