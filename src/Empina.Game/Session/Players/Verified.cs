using Empina.Engine.Ui;

namespace Empina.Game.Session.Players;

/// <summary>The name plate over another player's vehicle, and the keeper of this build's identity.</summary>
public sealed class Verified : Component
{
    static readonly PerApp<bool> isVerified = new();
    static readonly PerApp<string> gameVersion = new("1.0.0");
    static readonly Color Gold = new(1, 0.75390625f, 0.16796875f);

    public Label playerText = null!;

    /// <summary>The badge.</summary>
    public SceneObject image = null!;
    public SceneObject? voiceIcon;

    public static bool IsVerified
    {
        get => isVerified.Value;
        set => isVerified.Value = value;
    }

    /// <summary>Only games of one version share a room.</summary>
    public static string version
    {
        get => gameVersion.Value!;
        set => gameVersion.Value = value;
    }

    public void SetVerified()
    {
        image.SetActive(true);
        playerText.Color = Gold;
    }

    public void SetSpeaking(bool isSpeaking) => voiceIcon?.SetActive(isSpeaking);
}
