using System.Text;
using Empina.Game.Common;
using Empina.Game.Session.Players;
using Empina.Game.Session.Voice;
using Empina.Net;
using Empina.Online;
using Console = Empina.Game.Session.Chat.Console;

namespace Empina.Game.Vehicles;

/// <summary>A vehicle that tells the room who drives it: by a row in the player list, a name plate, and lines in the chat.</summary>
public abstract class PlayerVehicle : Vehicle
{
    const int ShortestChatBytes = 2;

    // In effect no limit: the display's refresh sets the pace of a ride.
    const int RidingFrameRate = 1000;

    public readonly NetVar<string> playerName = NetVar.Text(29);
    public readonly NetVar<string> message = NetVar.Text(509);
    public readonly NetVar<bool> isSpeakingVoice = new();
    public readonly NetVar<bool> verified = new();

    public Console? console;
    public PlayerPanel? playerPanel;
    public Template? NamePlatePrefab;

    /// <summary>On other players' copies only.</summary>
    public SceneObject? NamePlate;

    /// <summary>The verified badge has been shown.</summary>
    public bool alreadyDid;

    Verified? Plate => NamePlate.IfAlive()?.Get<Verified>();

    protected override void OnSpawn()
    {
        if (IsOwner)
            (playerName.Value, verified.Value) = (Preferences.GetString(PreferenceKeys.PlayerName, "Guest"), Verified.IsVerified);
        isSpeakingVoice.Changed += OnSpeakingChanged;
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!IsSpawned)
            return;

        App.TargetFrameRate = RidingFrameRate;
        IntroduceDriver();
    }

    protected override void OnDestroy()
    {
        isSpeakingVoice.Changed -= OnSpeakingChanged;
        NamePlate.IfAlive()?.Destroy();
        playerPanel.IfAlive()?.SceneObject.Destroy();
    }

    void IntroduceDriver()
    {
        console = Scene.Find<Console>(includeInactive: true);
        message.Changed += AddToConsole;
        playerName.Changed += OnPlayerNameChanged;
        if (PlayerPanelManager.Instance is { } list)
            AddRow(list);
        if (!IsOwner)
            NamePlate = NamePlatePrefab?.Place(SceneObject);

        OnSpeakingChanged(false, isSpeakingVoice.Value);
        OnPlayerNameChanged("", playerName.Value);
        Run(FollowIdentity());
    }

    /// <summary>A routine, since it must go on while this component is disabled: a rider can talk on foot, or lying on the road.</summary>
    IEnumerable<Wait> FollowIdentity()
    {
        while (IsSpawned)
        {
            if (IsOwner && VoiceAudioHandler.LocalPlayerInstance is { } voice)
                isSpeakingVoice.Value = voice.isSpeaking;
            if (verified.Value && !alreadyDid)
                ShowBadge();
            yield return Wait.Frame;
        }
    }

    void ShowBadge()
    {
        Plate?.SetVerified();
        alreadyDid = !IsOwner;
    }

    void AddRow(PlayerPanelManager list)
    {
        playerPanel = list.PlayerPanelPrefab.Place(list.ScrollContent).Require<PlayerPanel>();
        playerPanel.clientID = OwnerClientId;
        playerPanel.playerID = IsOwner ? OnlineServices.Of(App).PlayerId : Network!.PlayerIdOf(OwnerClientId) ?? "";
    }

    void OnPlayerNameChanged(string before, string name)
    {
        Plate?.playerText.Text = name;
        playerPanel?.name = name;
        playerPanel.IfAlive()?.SetName();
    }

    void AddToConsole(string before, string line)
    {
        if (Encoding.UTF8.GetByteCount(line) >= ShortestChatBytes)
            console.IfAlive()?.MessageAppend($"{playerName.Value}: {line}");
    }

    void OnSpeakingChanged(bool before, bool isSpeaking) => Plate?.SetSpeaking(isSpeaking);
}
