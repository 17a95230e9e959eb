/*
 * Adds the ad services, and the screens that offer ads, to the start, menu and ride scenes. Each
 * scene gets a hub, whose network is given HouseAds to draw with; the menu and the ride also get
 * an object for the components that ask for ads and pay out. A button only asks for an ad. The
 * prize comes later through a callback, which runs the action made by Pay or, for fuel, the
 * binder's OnRewarded.
 */
using Empina.Content.Sounds;
using Empina.Engine.Audio;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Interface;
using Empina.Game.Interface.Ads;
using Empina.Game.Interface.Utilities;
using Empina.Online.Ads;
using static Empina.Content.Screens.Kit;

namespace Empina.Content.Screens.Ads;

/// <summary>Where ads are offered. But for the menu's banners and its app-open ad, none shows unless the player asks for it.</summary>
static class AdScreens
{
    /// <summary>Every scene brings a hub, so that it can be opened first; all but the first remove themselves.</summary>
    public static void AddHub(Scene scene) => scene.Add("Anuncios").With(
        new AdNetwork(AdUnits.All, new HouseAds()),
        new AdsManager
        {
            testMode = false,
            androidBannerId = AdUnits.Banner,
            androidInterstitialId = AdUnits.Interstitial,
            androidRewardedId = AdUnits.Rewarded,
        });

    public static void AddToMenu(Scene scene, MainMenu menu)
    {
        AddHub(scene);
        // Made ahead of the page, because its buttons and the consent prompt are bound to these
        // two.
        var (manager, consent) = (new UIManager(), new ConsentService(ConsentForm));
        var services = scene.Add("Anuncios do menu").With(manager, consent, new LoadAd { _adUnitId = AdUnits.AppOpen });

        // Consent is asked when the panel is first opened, not over the play button.
        var prompt = new GDPRMESSAGE(consent) { testDeviceId = AdUnits.TestDevice };
        // As a page it takes the first page away, whose top bar the banner would lie over.
        manager.panelMenu = menu.AddPage(Rewards(manager, services).With(new BannerController(), prompt)).SceneObject;
        // The panel is already set on the manager here, so ShowMenu has a page to open from the
        // first press.
        menu.TopBar.Holding(ToolButton("Premios", "Prêmios", "gift", manager.ShowMenu));
        menu.Loading.Panel.Add(new Banner { bannerId = AdUnits.Banner, bannerPosition = BannerPosition.TopRight });
    }

    public static void AddToRide(Scene scene, Hud hud)
    {
        AddHub(scene);
        // Made before they are attached to the services below, because the notice needs the amount
        // and the callback needs both.
        var (money, chime) = (new WatchAdToEarnMoney(), new AudioSource());
        var paid = Notice($"+ {MoneyText.Of(money.AmountToEarn)}", Theme.Leaf).With(new DisableAndEnable { time = 3 });
        // The money hangs on OnAdPaid alone; the button in the phone does no more than ask for the
        // ad.
        var rewarded = new Rewarded { _adUnitId = AdUnits.Rewarded, OnAdPaid = Pay(money, chime, paid) };
        var shops = new Interstial { _adUnitId = AdUnits.Interstitial };
        var services = scene.Add("Anuncios do role").With(money, chime, rewarded, shops);

        hud.Prompts.Holding(paid);
        hud.Phone.AddApp("Premios", "Prêmios", "gift", Theme.Dusk,
            Prose($"Assista a um anúncio até o fim e ganhe {MoneyText.Of(money.AmountToEarn)}. O jogo espera você.").FontSize(16),
            PrimaryButton("GanharDinheiro", "Assistir", rewarded.ShowRewardedAdVoid, "clapperboard"),
            PlainButton("VerOfertas", "Ver ofertas", ShowShops, "store"));
        OfferFuel(hud, services, chime);

        // For a moment after each showing, the next ad is still loading.
        void ShowShops()
        {
            if (shops.IsReady)
                shops.ShowInterstitialAd();
        }
    }

    /// <summary>
    /// A second offer on the same ad unit, with a Rewarded of its own so that this one pays in fuel
    /// while the phone's pays in money. The chime is shared with the phone's offer.
    /// </summary>
    static void OfferFuel(Hud hud, SceneObject services, AudioSource chime)
    {
        var message = Notice("", Theme.Paper);
        var filled = Notice("Tanque cheio!", Theme.Leaf).With(new DisableAndEnable { time = 3 });
        var binder = new AdFuelRefillBinder_Network
        {
            sfxSource = chime,
            successSfx = Sfx.Pickup,
            successPopup = filled.SceneObject,
            mensagemUI = message.Wording,
        };
        // Binder and ad refer to each other, so the binder has to exist before the ad can be given
        // its OnRewarded.
        binder.rewarded = new() { _adUnitId = AdUnits.Rewarded, OnAdPaid = binder.OnRewarded };
        // The notice follows the binder's wording: it starts empty and hidden, and shows for as
        // long as there is any text in it.
        services.With(binder, binder.rewarded, new ShownWhile(message.SceneObject, () => binder.mensagemUI.Text.Length > 0));

        hud.Prompts.Holding(filled, message);
        // Found by name, so the HUD must be built beforehand and the name kept the same there.
        // Without such an object nothing is wired, and no error is raised.
        hud.Canvas.SceneObject.Descendant("SocorroAnuncio")?.Require<Button>().Wired = binder.ShowAd;
    }

    static Canvas Rewards(UIManager manager, SceneObject services)
    {
        var money = services.Add<WatchAdToEarnMoney>();
        string amount = MoneyText.Of(money.AmountToEarn);
        var paid = Notice($"+ {amount}", Theme.Leaf).With(new DisableAfterTime { timeToDisable = 3 });
        var unpaid = Notice("Sem prêmio desta vez", Theme.Alarm).With(new DisableAfterTime { timeToDisable = 3 });
        var waiting = Notice("Carregando anúncio...", Theme.Paper);
        // Ties the notices to the course of an ad: waiting is the loading panel, paid is shown by
        // Pay, and unpaid when the reward fails. The last two carry a timer of three seconds;
        // waiting has none and is left to the trigger.
        var trigger = new AdButtonTrigger
        {
            loadingPanel = waiting.SceneObject,
            onRewardedSuccess = Pay(money, services.Add<AudioSource>(), paid),
            onRewardedFailed = unpaid.Show,
        };
        var store = new OpenLinkAndroidIOS { linkToOpenAndroid = Links.Store, linkToOpenIOS = Links.Store };

        return Dialog("PainelDePremios", "Prêmios",
            Prose($"As lojas da cidade bancam o seu rolê: assista a um anúncio até o fim e ganhe {amount}."),
            Row(Badge(Purse.Readout()), Spacer(), waiting, paid, unpaid).Tall(40),
            Actions(
                PlainButton("VerOfertas", "Ver ofertas", trigger.OnClickShowInterstitial, "store"),
                PrimaryButton("GanharDinheiro", "Assistir", trigger.OnClickShowRewardedSimple, "clapperboard")).With(trigger),
            Divider(),
            Row(
                LinkButton("AjustesDeAnuncios", "Mudar minha resposta sobre anúncios", manager.OnUserClickAdsSettings),
                Spacer(),
                LinkButton("Loja", "Empina na loja", store.OpenTheLink).With(store)));
    }

    /// <summary>
    /// Handed to the ConsentService as a function, and given the answer callback by its caller. The
    /// buttons only report false or true, so what follows is up to that callback.
    /// </summary>
    static SceneObject ConsentForm(Action<bool> answer) => Question("FormularioDeConsentimento", "Sua privacidade",
        Prose("Os anúncios do Empina são das lojas inventadas da cidade. Eles vêm com o jogo: nada sobre você é coletado nem enviado."),
        Note("Você concorda com esses termos? A resposta fica só neste computador, e os prêmios valem com qualquer uma."),
        Actions(
            PlainButton("NaoConsentir", "Não concordo", () => answer(false)),
            PrimaryButton("Consentir", "Concordo", () => answer(true), "check")))
        .SceneObject;

    /// <summary>
    /// Returns the payment instead of making it, so that it can wait as the callback of an ad. The
    /// ride and the menu each make one, with their own money, chime and notice.
    /// </summary>
    static Action Pay(WatchAdToEarnMoney money, AudioSource chime, Widget notice) => () =>
    {
        money.EarnMoney();
        chime.PlayOnce(Sfx.Coins);
        notice.Show();
    };

    /// <summary>
    /// Hidden from the start, so whoever makes a notice must also arrange for something to show it.
    /// </summary>
    static StackLayout Notice(string text, Color color) => Badge(Text(text, Theme.Strong).Colored(color)).Hidden();
}
