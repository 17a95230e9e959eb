/*
 * Connects the owner's copy of a player to the voice channel of its lobby and controls when the
 * microphone is open. On spawn the owner registers as the local instance, builds the channel name
 * from the lobby's id and joins after a short delay, provided that the menu has logged in. Enter
 * then subscribes to speech changes and applies the saved settings. Keys and the on-screen button
 * both end in PushToTalk, which sets the mute on the shared voice client. Despawning leaves the
 * channel but not the login.
 */
using Empina.Engine.Input;
using Empina.Game.Vehicles;
using Empina.Net;
using Empina.Online;
using Empina.Online.Voice;
using Empina.Protocol;
using Empina.Protocol.Messages;

namespace Empina.Game.Session.Voice;

/// <summary>
/// The local player's part in the room's voice channel, spoken and heard from where this object is. Other copies do nothing.
/// </summary>
public sealed class VoiceAudioHandler : NetComponent
{
    /// <summary>How far a voice carries.</summary>
    public const float AudibleDistance = 35;

    const float JoinDelay = 1.5f;

    static readonly VoiceRange Range = new(Audible: AudibleDistance, Conversational: 2, FadeIntensity: 1);
    static readonly PerApp<VoiceAudioHandler> local = new();
    /// <summary>
    /// Until settings are stored, voice is on, at full volume and with push-to-talk.
    /// </summary>
    static readonly PerApp<(bool IsEnabled, float Volume, bool PushToTalk)> saved = new((true, 1, true));

    public string channelName = "";

    /// <summary>Held to talk. No other control may share them, or using it would open the microphone to the whole street.</summary>
    public Key[] talkKeys = [Key.V, Key.L];
    public SceneObject? iconeVoz;
    public bool isChannelJoined, isSpeaking;

    /// <summary>Counts while push-to-talk is off.</summary>
    public bool isLocalMuted;
    public VoiceParticipant? localParticipant;

    /// <summary>
    /// Set together with localParticipant and isChannelJoined in Enter. While isChannelJoined is
    /// true, neither of the two is null, and OnDespawn relies on that.
    /// </summary>
    VoiceChannel? channel;

    public static VoiceAudioHandler? LocalPlayerInstance => local.Value;

    public static bool SavedVoiceEnabled => saved.Value.IsEnabled;

    public static float SavedVoiceVolume => saved.Value.Volume;

    public static bool SavedPushToTalkEnabled => saved.Value.PushToTalk;

    static VoiceClient Voice => OnlineServices.Of(App.Current).Voice;

    /// <summary>
    /// Stores the settings even when nobody is logged in. Enter calls it again with the stored
    /// values, so a choice made before the channel exists still takes effect.
    /// </summary>
    public static void SetVoiceSettings(bool enabled, float volume, bool pttEnabled)
    {
        saved.Value = (enabled, volume, pttEnabled);
        if (!Voice.IsLoggedIn)
            return;

        Voice.IsOutputMuted = !enabled;
        // With push-to-talk the microphone starts closed and waits for a press. Without it the
        // microphone is open, unless voice is off or the player has muted himself.
        Voice.IsInputMuted = !enabled || pttEnabled || LocalPlayerInstance is { isLocalMuted: true };
        // Turns loudness into attenuation: a volume of 1 gives 0, 0.5 gives half of QuietestVolume
        // and 0 gives all of it. Values outside 0..1 are clamped first.
        LocalPlayerInstance?.channel?.Volume = (int)MathF.Round((1 - Scalar.Clamp01(volume)) * VoiceChannel.QuietestVolume);
    }

    public void PressionouBotaoFalar() => PushToTalk(isPushed: true);

    public void SoltouBotaoFalar() => PushToTalk(isPushed: false);

    public void ToggleLocalMute()
    {
        // Each failed condition logs its own message and leaves the mute as it was. Only the last
        // branch flips it, in the field and the client together.
        if (!IsOwner)
            Log.Error("ERRO: Esta cópia não é a do dono!");
        else if (!OnlineServices.Of(App).Exist)
            Log.Error("ERRO: Serviço de voz não existe!");
        else if (!Voice.IsLoggedIn)
            Log.Error("ERRO: O serviço de voz diz que não está logado!");
        else
            Voice.IsInputMuted = isLocalMuted = !isLocalMuted;
    }

    public async Task JoinPositionalChannelAsync()
    {
        if (!Voice.IsLoggedIn)
        {
            Log.Warning("[Voz] Você não passou pelo Menu Principal para logar no serviço de voz! "
                + "O Voice Chat não vai funcionar corretamente.");
            return;
        }

        try
        {
            Voice.MayUseMicrophone = MicrophoneQuestion.IsGranted(Preferences);
            // The join may yield no channel. Then Enter is not called, isChannelJoined stays false
            // and the talk keys remain unread.
            if (await Voice.JoinPositionalChannel(channelName, Range, SceneObject, PlayerVehicle.WhereIsDriver) is { } joined)
                Enter(joined);
        }
        catch (ServiceException failure)
        {
            // The player may have despawned while the join was pending, and a failure is then no
            // longer worth an error.
            if (IsSpawned)
                Log.Error($"[Voz] Erro ao entrar no canal posicional: {failure.Message}");
        }
    }

    protected override void OnSpawn()
    {
        if (!IsOwner)
            return;

        local.Value = this;
        iconeVoz?.SetActive(false);
        // No lobby, or one with an empty id, counts as offline: there is no id to name a channel
        // after.
        if (RelaySession.Lobby is not { Id.Length: > 0 } lobby)
        {
            Log.Info("[Voz] Modo offline detectado. Chat de voz desativado para esta sessão.");
            return;
        }

        channelName = VoiceChannels.Prefix + lobby.Id;
        Scene.Find<VoiceChatUI>(includeInactive: true)?.SceneObject.SetActive(true);
        Run(ConectarVozComAtraso());
    }

    protected override void OnFrame()
    {
        if (!isChannelJoined)
            return;

        foreach (var key in talkKeys)
        {
            if (Input.WasPressed(key))
                PressionouBotaoFalar();
            if (Input.WasReleased(key))
                SoltouBotaoFalar();
        }
    }

    protected override void OnDespawn()
    {
        if (!isChannelJoined)
            return;

        // Undoes what Enter did, in reverse: the subscription goes first, then the channel.
        localParticipant!.SpeechChanged -= OnSpeechChanged;
        channel!.Leave();
        (channel, isChannelJoined) = (null, false);
        Log.Info("[Voz] Saiu do canal de voz, mas manteve o login ativo para evitar travamentos.");
    }

    IEnumerable<Wait> ConectarVozComAtraso()
    {
        yield return Wait.Seconds(JoinDelay);
        App.Launch(JoinPositionalChannelAsync());
    }

    void Enter(VoiceChannel joined)
    {
        (channel, localParticipant, isChannelJoined) = (joined, joined.Self, true);
        localParticipant.SpeechChanged += OnSpeechChanged;
        Log.Info($"[Voz] Conectado ao canal 3D de forma rápida e sem travamentos: {channelName}");
        SetVoiceSettings(SavedVoiceEnabled, SavedVoiceVolume, SavedPushToTalkEnabled);
    }

    void OnSpeechChanged()
    {
        isSpeaking = localParticipant!.SpeechDetected;
        iconeVoz?.SetActive(isSpeaking);
    }

    void PushToTalk(bool isPushed)
    {
        // With push-to-talk off a press or release changes nothing here, so letting go of a key
        // cannot close a microphone that is meant to stay open.
        if (IsOwner && Voice.IsLoggedIn && SavedVoiceEnabled && SavedPushToTalkEnabled)
            Voice.IsInputMuted = !isPushed;
    }
}
