using Empina.Game.Common;

namespace Empina.Game.Interface.Ads;

/// <summary>The menu's panel about ads, and the button that has the start screen ask its question again.</summary>
public sealed class UIManager : Component
{
    public SceneObject? panelMenu;

    public void ShowMenu() => panelMenu?.SetActive(true);

    public void HideMenu() => panelMenu?.SetActive(false);

    public void OnUserClickAdsSettings()
    {
        Preferences.SetInt(Loading.AnswerKey, Loading.Unanswered);
        App.Scenes.Load(SceneNumbers.Start);
    }

    protected override void OnCreate() => HideMenu();
}
