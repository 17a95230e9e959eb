/*
 * Checks the two ways to steer by touch, a joystick or a set of buttons, by laying simulated
 * fingers on named controls and then running the simulation. A click is used only as a question,
 * through CanClick, to learn which controls are on offer. The single-player tests mount a bike
 * first, while the room test reads the controls as soon as a player is constructed.
 */
using Empina.Game.Common;
using Empina.Game.Vehicles.Controls;

namespace Empina.Tests.Game.Vehicles;

public class ControlModeTests
{
    [Fact]
    public void A_first_start_rides_by_joystick_whose_pull_needs_the_throttle_to_wheelie()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;
        Assert.False(player.CanClick("Esquerda"));

        using var thumb = player.Touch("Joystick");
        thumb.MoveBy(0, -80);
        player.Run(1);
        // The pull alone already counts as wheelie input, yet the bike stands still. Only the
        // second finger, laid on the throttle while the first stays down, gets it up.
        Assert.True(bike.wheelieInput && bike.rb.Speed < 0.1f);

        using var otherThumb = player.Touch("Acelerar");
        player.RunUntil(() => bike.isOnWheelie, seconds: 2);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_guest_sees_only_the_chosen_steering_from_the_first_frame_before_his_bike_arrives(bool byJoystick)
    {
        var firstFrames = new List<string[]>();
        // The start callback takes the place of plain construction so that the controls are read
        // before any further frame or mounting.
        using var room = Room.With(guests: 0, PlayerSetup.TestGround.WithJoystick(byJoystick), start: setup =>
        {
            var player = new Player(setup);
            firstFrames.Add(Steering(player));
            return player;
        });
        var guest = room.Join();

        string[] chosen = byJoystick ? ["Moto/Joystick"] : ["Moto/Esquerda", "Moto/Direita", "Moto/Grau"];
        Assert.All(firstFrames, shown => Assert.Equal(chosen, shown));
        Assert.Equal(chosen, Steering(guest));

        static string[] Steering(Player player) =>
            [.. ((string[])["Moto/Joystick", "Moto/Esquerda", "Moto/Direita", "Moto/Grau"]).Where(player.CanClick)];
    }

    [Fact]
    public void With_buttons_the_wheelie_button_is_a_throttle_too_and_the_choice_is_remembered()
    {
        using var player = new Player(PlayerSetup.TestGround).Mounted();
        var bike = player.Bike;

        player.Do(() => player.Find<MobileController0>().ChangeControllerMode(false));
        player.Frame();
        using var thumb = player.Touch("Grau");

        player.RunUntil(() => bike.isOnWheelie && bike.rb.Speed > 2, seconds: 2);
        Assert.False(player.CanClick("Joystick"));
        // The default of 1 makes a missing key fail as well as a stored joystick choice, so only a
        // saved 0 passes.
        Assert.Equal(0, player.Preferences.GetInt(PreferenceKeys.JoystickMode, 1));
    }
}
