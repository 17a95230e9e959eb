using System.Text;
using Empina.Game.Common;
using Empina.Game.Session.Players;
using Empina.Game.Session.Voice;
using Empina.Game.Vehicles.OnFoot;
using Empina.Net;
using Empina.Online;
using Empina.Protocol.Relay;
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

    /// <summary>Whom the services say drives it. The host writes it from the relay's word, so no copy can claim another's name.</summary>
    public readonly NetVar<string> driverId = NetVar.Text(Places.PlayerIdLength, Writer.Server);

    public Console? console;
    public PlayerPanel? playerPanel;
    public Template? NamePlatePrefab;

    /// <summary>On other players' copies only.</summary>
    public SceneObject? NamePlate;

    /// <summary>The verified badge has been shown.</summary>
    public bool alreadyDid;

    static readonly PerApp<Dictionary<string, PlayerVehicle>> byDriver = new();

    Verified? Plate => NamePlate.IfAlive()?.Get<Verified>();

    static Dictionary<string, PlayerVehicle> ByDriver => byDriver.Value ??= [];

    /// <summary>Where this game shows the player with the given id: the rider on foot, or the vehicle.</summary>
    public static Vector3? WhereIsDriver(string playerId) =>
        ByDriver.GetValueOrDefault(playerId) is { } vehicle && vehicle.IsAlive() ? EnterExitVehicle.PlayerOf(vehicle).Position : null;

    protected override void OnSpawn()
    {
        if (IsOwner)
            (playerName.Value, verified.Value) = (Preferences.GetString(PreferenceKeys.PlayerName, "Guest"), Verified.IsVerified);
        if (IsServer)
            driverId.Value = IsOwner ? OnlineServices.Of(App).PlayerId : Network!.PlayerIdOf(OwnerClientId) ?? "";
        isSpeakingVoice.Changed += OnSpeakingChanged;
        driverId.Changed += OnDriverChanged;
        OnDriverChanged("", driverId.Value);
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
        driverId.Changed -= OnDriverChanged;
        OnDriverChanged(driverId.Value, "");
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

    void OnDriverChanged(string before, string driver)
    {
        if (ByDriver.GetValueOrDefault(before) == this)
            ByDriver.Remove(before);
        if (driver.Length > 0)
            ByDriver[driver] = this;
    }
}
