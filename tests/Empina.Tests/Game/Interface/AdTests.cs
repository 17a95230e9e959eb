/*
 * Checks the advertising round the game: consent, rewarded ads with their sound and time, the
 * banner, ads on returning to the window, and the log overlay. Most tests begin with AtRewards,
 * which opens the rewards page and gives consent, and then click the game's own buttons. Time is
 * run in exact steps, because ads, loading and rewards each depend on how long has passed.
 */
using Empina.Content.Scenes;
using Empina.Engine.Input;
using Empina.Game.Common;
using Empina.Game.Interface;
using Empina.Game.Interface.Ads;
using Empina.Online.Ads;

namespace Empina.Tests.Game.Interface;

public class AdTests
{
    static Player AtRewards()
    {
        var player = new Player(PlayerSetup.Menu);
        player.Run(0.5f);
        player.Click("Premios");
        player.Run(0.3f);
        player.Click("Consentir");
        return player;
    }

    /// <summary>
    /// Call it right after the ad has opened. The closing button is used after five seconds, and
    /// the rest lets the ad go and the reward arrive.
    /// </summary>
    static void WatchToTheEnd(Player player)
    {
        player.Run(5.1f);
        player.Click("FecharAnuncio");
        player.Run(0.9f);
    }

    /// <summary>
    /// Skips one ad and watches another on the same button, so the skip must also leave the button
    /// usable. The balance goes from 0 to exactly 2000; paying for the skipped ad or paying twice
    /// would give more.
    /// </summary>
    [Fact]
    public void A_skipped_ad_pays_nothing_and_frees_the_button_and_a_watched_one_pays_once()
    {
        using var player = AtRewards();
        // Any value but the usual 1 will do: setting the volume to 1 after the ad, instead of
        // restoring it, would then be caught.
        player.App.Mixer.MasterVolume = 0.7f;
        player.Click("GanharDinheiro");
        // Losing and regaining the window during an ad must neither bring the sound back nor let
        // the game's time run on.
        player.Send(new InputEvent.FocusChanged(false));
        player.Send(new InputEvent.FocusChanged(true));
        player.Run(4);
        Assert.Equal((0, 0), (player.App.Mixer.MasterVolume, player.App.Clock.TimeScale));

        player.Click("PularAnuncio");
        player.Run(0.9f);
        Assert.True(player.Sees("Sem prêmio"));
        Assert.Equal((0, 0.7f, 1), (player.Preferences.Balance, player.App.Mixer.MasterVolume, player.App.Clock.TimeScale));

        player.Click("GanharDinheiro");
        WatchToTheEnd(player);
        Assert.Equal(2000, player.Preferences.Balance);
    }

    /// <summary>
    /// The two load times lie on either side of the four seconds. After 4.4 seconds the quicker ad
    /// is already running, while the slower one has been given up, though it would have been ready
    /// at 4.2.
    /// </summary>
    [Theory]
    [InlineData(3.8f, true)]
    [InlineData(4.2f, false)]
    public void The_button_waits_four_seconds_for_an_ad_to_load(float loadTime, bool isShown)
    {
        using var player = AtRewards();
        player.Find<AdNetwork>().AnswerTime = loadTime;
        // A new load is asked for after the answer time has changed, so that the click has to wait
        // for an ad with that time.
        player.Do(() => AdsManager.Instance!.LoadRewarded());
        player.Click("GanharDinheiro");
        Assert.True(player.Sees("Carregando anúncio"));
        player.Run(4.4f);
        Assert.Equal((isShown, !isShown), (player.Sees("Prêmio em"), player.Sees("Sem prêmio desta vez")));
    }

    /// <summary>
    /// The second request comes straight after the closing click. If it took the muted volume of 0
    /// as the one to restore, the game would stay silent; a second later it has to be back at 1.
    /// </summary>
    [Fact]
    public void A_second_ad_asked_for_before_the_first_has_finished_does_not_leave_the_game_mute()
    {
        using var player = AtRewards();
        player.Click("VerOfertas");
        player.Click("FecharAnuncio");
        player.Do(() => AdsManager.Instance!.ShowRewardedAd(null));
        player.Run(1);
        Assert.Equal(1, player.App.Mixer.MasterVolume);
    }

    /// <summary>
    /// Goes round once: consent, the banner leaving with its panel, then back to the start question
    /// through the ad settings and a refusal there.
    /// </summary>
    [Fact]
    public void Consent_is_asked_once_the_banner_goes_with_its_panel_and_the_start_question_can_be_asked_again()
    {
        using var player = AtRewards();
        Assert.NotNull(player.Scene.Find("Faixa"));
        player.Press(Key.Escape);
        Assert.Null(player.Scene.Find("Faixa"));

        player.Click("Premios");
        player.Run(0.3f);
        player.Click("AjustesDeAnuncios");
        player.Run(0.3f);
        player.Click("Recusar");
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu);
        player.Run(0.3f);
        player.Click("Premios");
        player.Run(0.3f);
        // The answer given at the start also counts here, so the rewards page has no reason to ask
        // again.
        Assert.False(player.Sees("Sua privacidade"));
        // The start has been visited on the way, and that must not leave a second manager behind,
        // not even an inactive one.
        Assert.Single(player.Scene.FindAll<AdsManager>(includeInactive: true));
    }

    [Theory]
    [InlineData(SceneNumbers.Menu, true)]
    [InlineData(SceneNumbers.World, false)]
    public void Coming_back_to_the_window_shows_an_ad_in_the_menu_but_never_in_a_ride(int scene, bool isShown)
    {
        // Both cases begin in the menu and load their scene from there, so whatever the menu has
        // set up for ads is present in the ride too.
        using var player = new Player(PlayerSetup.Ride with { FirstScene = SceneNumbers.Menu });
        player.Run(0.6f);
        player.App.Scenes.Load(scene);
        player.Run(0.6f);
        player.Send(new InputEvent.FocusChanged(false));
        player.Send(new InputEvent.FocusChanged(true));
        Assert.Equal(isShown, player.Scene.Find("Anuncio") is not null);
    }

    [Fact]
    public void An_empty_tank_is_filled_by_each_watched_ad_and_by_no_skipped_one()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        // The skipped ad comes first, to show that it leaves the button working; two watched ones
        // follow, to show that the help is not given only once.
        foreach (bool watches in (bool[])[false, true, true])
        {
            player.Bike.fuel = 0;
            // Gives the game time to notice the empty tank and offer the button.
            player.Run(1);
            player.Click("SocorroAnuncio");
            player.Frame();
            if (watches)
                WatchToTheEnd(player);
            else
                player.Click("PularAnuncio");
            Assert.Equal(watches, player.Bike is { isOutOfFuel: false, fuel: > 0.99f });
        }
    }

    /// <summary>
    /// The start scene is loaded a second time, which must not add a second overlay.
    /// </summary>
    [Fact]
    public void There_is_one_log_overlay_with_the_last_lines_and_no_mark_up_of_theirs()
    {
        using var player = new Player(new() { Scenes = GameScenes.WithLogOverlay });
        player.App.Scenes.Load(SceneNumbers.Start);
        player.Run(0.5f);
        for (int line = 0; line < 26; line++)
            player.App.Log.Warning($"<color=green><size=900>{line}</color>");

        string[] shown = Assert.Single(player.Scene.FindAll<MobileDebugger>(includeInactive: true)).logText.PlainText.Split('\n');
        Assert.Equal(("[Warning] <size=900>1", 25), (shown[0], shown.Length));
    }
}
