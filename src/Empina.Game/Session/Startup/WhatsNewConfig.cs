namespace Empina.Game.Session.Startup;

/// <summary>Opens the news at the first start of each version.</summary>
public sealed class WhatsNewConfig : Component
{
    const string LastVersionKey = "LastVersion";

    public SceneObject[] NovidadesBackgrounds = [];

    protected override void OnStart()
    {
        if (Preferences.GetString(LastVersionKey) != App.Platform.Version)
            Array.ForEach(NovidadesBackgrounds, panel => panel.SetActive(true));
        Preferences.SetString(LastVersionKey, App.Platform.Version);
    }
}
