using Empina.Engine.Ui;
using Empina.Game.Common;

namespace Empina.Game.Interface.Options;

/// <summary>
/// A plain field for the nickname. The nickname screen supersedes it: that one refuses names that are taken or offensive.
/// </summary>
public sealed class NameSelect : Component
{
    const int Shortest = 2, Longest = 32;

    public required TextField name;
    public SceneObject? warning;

    public void SaveName()
    {
        bool isFit = name.Value.Length is >= Shortest and <= Longest;
        if (isFit)
            Preferences.SetString(PreferenceKeys.PlayerName, name.Value);
        warning?.SetActive(!isFit);
    }

    protected override void OnStart() => name.Value = Preferences.GetString(PreferenceKeys.PlayerName, "Guest");
}
