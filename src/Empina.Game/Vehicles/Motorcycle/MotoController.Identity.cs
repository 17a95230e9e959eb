/*
 * The owner's copy publishes the rider's name, badge and speech, and the copies show them in the
 * player list, on the name plate and in the chat. OnSpawn sets the owner's values, IntroduceRider
 * builds the row and the plate and listens for changes, and FollowIdentity polls what has to be
 * watched each frame. OnDestroy removes the row and the plate.
 */
using System.Text;
using Empina.Game.Common;
using Empina.Game.Session.Players;
using Empina.Game.Session.Voice;
using Empina.Online;
using Console = Empina.Game.Session.Chat.Console;

namespace Empina.Game.Vehicles.Motorcycle;

// Who is riding, as the others see it: the row in the player list, the name plate, and the chat.
public sealed partial class MotoController
{
    const int ShortestChatBytes = 2;

    public Console? console;
    public PlayerPanel? playerPanel;
    public Template? NamePlatePrefab;

    /// <summary>On other players' copies only.</summary>
    public SceneObject? NamePlate;

    /// <summary>The verified badge has been shown.</summary>
    public bool alreadyDid;

    /// <summary>
    /// Null on the owner's own copy, which gets no plate, and after the plate is destroyed, so
    /// callers must allow for it.
    /// </summary>
    Verified? Plate => NamePlate.IfAlive()?.Get<Verified>();

    protected override void OnSpawn()
    {
        if (IsOwner)
            (playerName.Value, verified.Value) = (Preferences.GetString(PreferenceKeys.PlayerName, "Guest"), Verified.IsVerified);
        isSpeakingVoice.Changed += OnSpeakingChanged;
    }

    protected override void OnDestroy()
    {
        isSpeakingVoice.Changed -= OnSpeakingChanged;
        NamePlate.IfAlive()?.Destroy();
        playerPanel.IfAlive()?.SceneObject.Destroy();
    }

    void IntroduceRider()
    {
        console = Scene.Find<Console>(includeInactive: true);
        message.Changed += AddToConsole;
        playerName.Changed += OnPlayerNameChanged;
        // Without a list there is no row, and the later uses of playerPanel put up with that.
        if (PlayerPanelManager.Instance is { } list)
            AddRow(list);
        if (!IsOwner)
            NamePlate = NamePlatePrefab?.Place(SceneObject);

        // Values that were set before this point raise no change here, so both handlers are run
        // once by hand. This must follow the making of the row and the plate, which they fill in.
        OnSpeakingChanged(false, isSpeakingVoice.Value);
        OnPlayerNameChanged("", playerName.Value);
        Run(FollowIdentity());
    }

    /// <summary>A routine, because it must go on while this component is disabled: a rider can talk on foot, or lying on the road.</summary>
    IEnumerable<Wait> FollowIdentity()
    {
        while (IsSpawned)
        {
            if (IsOwner && VoiceAudioHandler.LocalPlayerInstance is { } voice)
                isSpeakingVoice.Value = voice.isSpeaking;
            // Asked each frame, so a badge that arrives after the start still shows; alreadyDid
            // ends this on other players' copies.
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
        // The rider's own id comes from the online services, another's from the network by client
        // id, and is empty if unknown there.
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
        // Counted in UTF-8 bytes, not letters: "a" is one byte and is dropped, while "é" is two
        // and passes.
        if (Encoding.UTF8.GetByteCount(line) >= ShortestChatBytes)
            console.IfAlive()?.MessageAppend($"{playerName.Value}: {line}");
    }

    void OnSpeakingChanged(bool before, bool isSpeaking) => Plate?.SetSpeaking(isSpeaking);
}
