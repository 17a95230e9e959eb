/*
 * Checks the riding display and what lies over it: touch controls, keys, the phone, the microphone
 * question and the layout of the buttons. Input goes in as fingers, keys and pointer events, and
 * the tests then read both the controls and the bike or preferences they act on. Tests of the
 * controls alone build just the display in an empty scene; the others mount a rider in a full
 * game.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Ui;
using Empina.Game.Common;
using Empina.Game.Session.Voice;
using SkiaSharp;

namespace Empina.Tests.Game.Interface;

public sealed class HudTests
{
    /// <summary>
    /// The question is raised by the voice key while the player list is open, so both are on screen
    /// when the layout is checked and the answer clicked. Afterwards the permission is stored, the
    /// switch is on, and only the question has gone.
    /// </summary>
    [Fact]
    public void The_microphone_question_comes_over_the_player_list_and_is_answered_there()
    {
        using var games = new OnlineGames();
        var host = games.Host(PlayerSetup.TestGround.WithSettings("\"pushToTalkEnabled\":true"));
        // The voice key is used only once the channel is joined.
        host.RunUntil(() => VoiceAudioHandler.LocalPlayerInstance is { isChannelJoined: true });
        host.Press(KeyMap.Players);
        host.Hold(KeyMap.Voice);
        host.Frame();
        host.CheckLayoutAtEverySize();
        host.Click("PermitirMicrofone");
        host.Release(KeyMap.Voice);
        Assert.True(MicrophoneQuestion.IsGranted(host.Preferences) && host.Find("UsarMicrofone").Require<Toggle>().Value);
        Assert.True(host.CanClick("FecharLista") && !host.Sees("O jogo pode usar o seu microfone?"));
    }

    /// <summary>
    /// The finger lands away from the stick's resting place, yet the direction is zero: the ring
    /// moves under the finger, and only movement from there counts.
    /// </summary>
    [Fact]
    public void Two_fingers_steer_and_accelerate_at_once_and_the_stick_floats_to_where_it_is_touched()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var stick = player.Find<Joystick>();
        var home = stick.Ring.WindowArea;
        using (var thumb = new Finger(player, new(40, 150)))
        using (player.Touch("Acelerar"))
        {
            Assert.Equal(Vector2.Zero, stick.Direction);
            // Far beyond the ring, so the direction stops at length 1.
            thumb.MoveBy(300, 0);
            player.Run(1);
            Assert.True(stick.Direction == Vector2.UnitX && player.Bike is { customSteerAxis: > 0.8f, rawAccelerationAxisCustom: 2 });
        }

        // Both fingers have been lifted by the end of the blocks; one frame later the ring is back
        // home and the throttle at 0.
        player.Frame();
        Assert.True(stick.Ring.WindowArea == home && player.Bike.rawAccelerationAxisCustom == 0);

        player.Hold(Key.A, Key.Space);
        player.Frame();
        // Keys set each axis by itself, so the diagonal is (-1, -1) and is not shortened to length
        // 1.
        Assert.Equal(new(-1, -1), stick.Direction);
    }

    /// <summary>
    /// The finger stays down to the end, so each return to 0 comes from the button being stopped or
    /// hidden, not from a release.
    /// </summary>
    [Fact]
    public void A_riding_button_lets_go_when_it_is_stopped_or_hidden_while_held()
    {
        Hud hud = null!;
        using var player = Player.In(scene => hud = new(scene));
        var brake = hud.Controller.mtBackward!;
        using var finger = player.Touch("Frear");
        // Letting go of the key must not end the braking that the finger still asks for.
        player.Press(Key.S);
        Assert.Equal(-1, brake.buttonPressed);

        brake.stop = true;
        player.Frame();
        Assert.Equal(0, brake.buttonPressed);

        brake.stop = false;
        player.Frame();
        player.Do(() => hud.Controller.moto!.SetActive(false));
        Assert.Equal(0, brake.buttonPressed);
    }

    /// <summary>
    /// Two clashes are ruled out: two actions sharing a key, and two buttons overlapping when all
    /// planned ones are shown together. The siren is left out of the layout check.
    /// </summary>
    [Fact]
    public void Every_planned_button_has_a_place_and_a_key_of_its_own()
    {
        var planned = HudButton.All.Except([HudButton.CarSiren]).ToList();
        // Reads the public fields by reflection, so a newly added key is compared without a change
        // here.
        Assert.Distinct(typeof(KeyMap).GetFields().Select(key => key.GetValue(null)));
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        player.Do(() => planned.ForEach(button => player.FindControl($"HUD/{button.Name}").SetActive(true)));
        player.CheckLayoutAtEverySize();
    }

    [Fact]
    public void Escape_puts_the_phone_away_before_it_asks_about_leaving_and_the_purse_follows_the_money()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        // Changed after the ride has begun, so the purse has to follow the stored amount and not
        // one read at the start.
        player.Preferences.SetFloat(PreferenceKeys.Money, 3000);
        player.Press(KeyMap.Phone);
        player.Run(0.6f);
        Assert.True(player.Sees(MoneyText.Of(3000)));
        Assert.Equal(Icon.Named("sack-dollar"), player.Find("Dinheiro").Require<Box>().Emblem.Sprite);

        player.Click("AppTeclas");
        Assert.True(player.Sees("Empinar"));
        // The first press closes the phone and nothing more; only the next one brings up the
        // question about leaving.
        player.Press(Key.Escape);
        player.Run(0.4f);
        Assert.False(player.Sees("Empinar") || player.CanClick("ConfirmarSaida"));

        player.Press(Key.Escape);
        player.Click("ConfirmarSaida");
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu, seconds: 1);
    }

    /// <summary>
    /// The same event object is sent again and again, so the test itself allocates nothing in the
    /// measured part. The null surface takes the drawing calls without producing a picture.
    /// </summary>
    [Fact]
    public void The_hud_makes_no_garbage_under_a_moving_pointer_a_held_key_and_a_repaint()
    {
        using var player = Player.In(scene => _ = new Hud(scene));
        using var surface = SKSurface.CreateNull(1280, 720);
        var (canvas, moved) = (surface.Canvas, new InputEvent.PointerMoved(new(1200, 60), Vector2.One));
        player.Hold(Key.W, Key.D);
        // A first round fills caches and compiles the code, so that the second measures only what
        // each frame costs.
        Play();

        long before = GC.GetAllocatedBytesForCurrentThread();
        Play();
        // Counts this thread only, and demands exactly zero over a hundred frames.
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        void Play()
        {
            for (int frame = 0; frame < 100; frame++)
            {
                player.Send(moved);
                player.App.Ui.Paint(canvas);
            }
        }
    }
}
