using Empina.Engine.Ui;

namespace Empina.Game.Interface.Panels;

/// <summary>Asks the player to rate the game in its store.</summary>
public sealed class RateGameUI : Component
{
    public SceneObject? ratePanel;
    public Button? avaliarBtn, maisTardeBtn;
    public string iOS_AppStoreUrl = "", Android_PlayStoreUrl_Https = "", Android_PlayStoreUrl_Market = "";
    public bool showOnStart = true;

    public void ShowPanel() => ratePanel?.SetActive(true);

    public void HidePanel() => ratePanel?.SetActive(false);

    public void OpenStorePage()
    {
        try
        {
            App.OpenLink(Android_PlayStoreUrl_Market);
        }
        catch (Exception)
        {
            // However the store's own app failed, its web page will do.
            App.OpenLink(Android_PlayStoreUrl_Https);
        }

        HidePanel();
    }

    protected override void OnStart()
    {
        avaliarBtn?.Clicked += OpenStorePage;
        maisTardeBtn?.Clicked += HidePanel;
        ratePanel?.SetActive(showOnStart);
    }
}
