/*
 * Checks the start scene and the main menu: consent, starting a game, going back, news, side
 * panels, music and steady sound. The tests click buttons by name and run exact spans of time just
 * short of and just past an expected moment. Both setups share the real first scenes, with an
 * empty world after them, so loading it costs nothing.
 */
using Empina.Content.Screens;
using Empina.Engine.Audio;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Interface.Panels;
using Empina.Game.Session;

namespace Empina.Tests.Game.Interface;

public sealed class MenuTests
{
    /// <summary>The real start and menu, and nothing to load after them.</summary>
    static readonly PlayerSetup Start = new() { Scenes = [.. new PlayerSetup().Scenes.Take(SceneNumbers.World), new("Mundo", _ => { })] };
    static readonly PlayerSetup Menu = Start with { FirstScene = SceneNumbers.Menu };

    /// <summary>
    /// Accepting stores 0 and refusing 1; the default of -1 tells either from no answer at all. The
    /// three seconds before the click show that the start does not go on by itself, and the second
    /// start has to reach the menu with no click.
    /// </summary>
    [Theory]
    [InlineData("Aceitar", 0)]
    [InlineData("Recusar", 1)]
    public void A_first_start_waits_for_the_answer_about_ads_and_a_later_one_does_not_ask(string answer, int stored)
    {
        using var player = new Player(Start);
        player.Run(3);
        player.Click("Privacidade");
        player.Click(answer);
        Assert.Equal((stored, Links.PrivacyPolicy), (player.Preferences.GetInt("npa", -1), player.OpenedLinks.Single().ToString()));
        // Just short of the moment at which the menu may follow.
        player.Run(1.8f);
        Assert.Equal(SceneNumbers.Start, player.Scene.Number);

        player.App.Scenes.Load(SceneNumbers.Start);
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu, seconds: 2.2f);
    }

    /// <summary>
    /// Photo mode is set beforehand, because a new game has to clear it. The request is read back
    /// from the preferences, which is how the choice reaches the next scene.
    /// </summary>
    [Theory]
    [InlineData("Jogar", false)]
    [InlineData("JogarNoite", true)]
    public void One_click_asks_for_a_local_game_and_loads_it_behind_six_seconds_of_bar(string button, bool isNight)
    {
        using var player = new Player(Menu.Remembering(preferences => preferences.SetInt(PreferenceKeys.PhotoMode, 1)));
        player.Click(button);
        var request = new SessionRequest(player.Preferences);
        Assert.Equal((SessionMode.LocalHost, isNight, 0),
            (request.Mode, request.IsNight, player.Preferences.GetInt(PreferenceKeys.PhotoMode)));

        // Half of six seconds, hence 50%. After 5.9 seconds it is still the menu, and 0.2 more
        // bring the world.
        player.Run(3);
        Assert.True(player.Sees("50%") && !player.CanClick(button));
        player.Run(2.9f);
        Assert.Equal(SceneNumbers.Menu, player.Scene.Number);
        player.RunUntil(() => player.Scene.Number == SceneNumbers.World, seconds: 0.2f);
    }

    /// <summary>
    /// Takes Escape through three states: a page goes back, an open dialog holds the quitting off,
    /// and only the bare first page quits.
    /// </summary>
    [Fact]
    public void Escape_goes_back_from_a_page_or_a_dialog_and_quits_only_from_the_first_page()
    {
        using var player = Player.In(scene => new MainMenu(scene).Offer(MenuEntry.Ranking, Kit.Page("Placar", "Os melhores")));
        player.Click("Ranking");
        Assert.False(player.CanClick("Jogar"));
        player.Press(Key.Escape);
        Assert.True(player.CanClick("Jogar") && !player.App.WantsToQuit);

        // This dialog offers no way out; even so, Escape must not fall through to the page below
        // it.
        player.Do(() => player.Scene.Add(Kit.Question("Pergunta", "Sem saída")).Show());
        player.Press(Key.Escape);
        Assert.False(player.App.WantsToQuit);

        player.Do(() => player.Find("Pergunta").SetActive(false));
        player.Press(Key.Escape);
        Assert.True(player.App.WantsToQuit);
    }

    [Fact]
    public void The_news_come_one_by_one_once_a_version_and_leave_the_play_button_free()
    {
        using var player = new Player(Menu);
        Assert.Equal("1.0.0", player.Preferences.GetString("VersaoSalva"));
        player.Run(2.5f);
        Assert.True(player.Sees("O grau vale ponto") && player.CanClick("Jogar"));

        player.Click("FecharNovidade");
        // Asks for the same closing a second time while it is under way. The next news must still
        // be the second one, not a later one.
        player.Do(player.Find<PainelNovidades>().FecharPainelAtual);
        player.Run(1);
        Assert.True(player.Sees("Rolê de dia") && !player.Sees("O grau vale ponto"));

        // The version was stored at the first opening, so the same version brings no news again.
        player.App.Scenes.Load(SceneNumbers.Menu);
        player.Run(3);
        Assert.False(player.CanClick("FecharNovidade"));
    }

    [Fact]
    public void The_keys_and_the_credits_open_one_at_a_time_and_a_click_anywhere_else_closes_them()
    {
        using var player = new Player(Menu);
        player.Click("Teclas");
        player.Run(1);
        Assert.True(player.Sees("Como pilotar"));
        player.Click("Sobre");
        player.Run(1);
        Assert.True(player.Sees("Sobre o Empina") && !player.Sees("Como pilotar"));

        // A click on the panel's own title is a click inside it and must not close it, unlike
        // those elsewhere.
        player.ClickAt(player.Read(() => player.Scene.FindAll<Label>().Single(label => label.PlainText == "Sobre o Empina").Box.VisibleArea.Center));
        Assert.True(player.Sees("Sobre o Empina"));
        player.Click("Teclas");
        player.Run(1);
        Assert.True(player.Sees("Como pilotar") && !player.Sees("Sobre o Empina"));
        // Opens something else, then goes back; neither panel may have survived it.
        player.Click("Ajustes");
        player.Press(Key.Escape);
        player.Run(1);
        Assert.False(player.Sees("Como pilotar") || player.Sees("Sobre o Empina"));
    }

    /// <summary>
    /// The second click comes halfway through a fade of about a second, so the volume must be near
    /// half of full. A fade that began anew from silence or from full would fall outside the range.
    /// </summary>
    [Fact]
    public void The_music_fades_from_wherever_it_is_and_the_small_buttons_do_their_things()
    {
        using var player = new Player(Menu);
        var music = player.Find("MusicaDoMenu").Require<AudioSource>();
        float full = music.Volume;
        player.Click("Musica");
        player.Run(0.5f);
        player.Click("Musica");
        Assert.InRange(music.Volume, 0.4f * full, 0.55f * full);
        player.Run(1.1f);
        Assert.Equal(full, music.Volume);

        player.Click("Sobre");
        player.Click("Avaliar");
        player.Click("DarNota");
        Assert.Equal(Links.Store, player.OpenedLinks.Single().ToString());

        // The menu is out of the way only while the finger rests on the button; leaving the block
        // lifts it.
        using (player.Touch("Espiar"))
            Assert.False(player.CanClick("Jogar"));
        Assert.True(player.CanClick("Jogar"));
    }

    /// <summary>
    /// Runs 1200 frames, of which every 120th takes 0.08 seconds instead of a sixtieth, so ten are
    /// long. Running dry at each of them would exceed the three dry frames allowed: the sound has
    /// to learn the interval and be ready for the later ones.
    /// </summary>
    [Fact]
    public void A_picture_drawn_anew_every_two_seconds_leaves_the_sound_card_dry_only_until_its_interval_is_known()
    {
        // The standing menu draws its street for the clouds every two seconds, which on a slow machine holds one frame up.
        const float Quick = 1 / 60f, Drawing = 0.08f;
        using var player = new Player(Menu.WithCard());
        player.Run(1);
        // Whatever ran dry during the first second of starting up is left out of the count.
        int before = player.Card().DryFrames;

        for (int frame = 1; frame <= 20 * 60; frame++)
            player.Step(frame % 120 == 0 ? Drawing : Quick);

        Assert.InRange(player.Card().DryFrames - before, 0, 3);
    }
}
