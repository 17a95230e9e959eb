/*
 * Checks the helmet's movable parts through the buttons that work them, and who may use them.
 * Wearing stores the chosen headwear before the player starts, and LookOf reduces a helmet to text
 * so that two moments, or two copies, can be compared. The tests open the helmet controls first,
 * since the part buttons are only clicked after that.
 */
using Empina.Content.Screens;
using Empina.Content.Vehicles.Templates;
using Empina.Engine.Animation;
using Empina.Game.Garage.Skins;
using Empina.Game.Vehicles.Helmet;

namespace Empina.Tests.Game.Vehicles;

public class HelmetTests
{
    /// <summary>
    /// The headwear index for which no helmet button may be offered.
    /// </summary>
    const int Cap = 3;

    /// <summary>
    /// The order matters: filtering keeps it, and the result is compared as a sequence with the
    /// offered names in the test data.
    /// </summary>
    static readonly string[] Buttons = ["rotcap1", "rotcap2", "rotcap3", "remcap1", "remcap2"];

    [Theory]
    [InlineData(0, "rotcap1 rotcap2 rotcap3 remcap1 remcap2")]
    [InlineData(1, "rotcap1 remcap1")]
    [InlineData(2, "rotcap1 remcap1 remcap2")]
    public void Each_helmet_offers_its_own_parts_and_the_hand_is_there_when_one_moves(int headwear, string offered)
    {
        using var player = new Player(Wearing(headwear)).Mounted();
        var (helmet, skeleton) = (player.Find<HelmetController>().SceneObject, player.Sees<Animator>(player).Skeleton);
        player.Click("Capacete");
        player.Run(0.2f);
        player.CheckLayoutAtEverySize();
        Assert.Equal(offered.Split(' '), Buttons.Where(player.CanClick));

        // The closed state is the measure for each part in turn. The first click must change it,
        // and the second must bring it back exactly, or the next part would start from a wrong
        // state.
        var rest = LookOf(helmet);
        foreach (string button in offered.Split(' '))
        {
            player.Click(button);
            player.RunUntil(() => LookOf(helmet) != rest, seconds: 0.4f);
            // The hand is measured as soon as the look begins to change, since it only has to be
            // at the helmet while a part moves.
            Assert.InRange(Vector3.Distance(skeleton[Bone.Hand].Position, helmet.Position), 0.15f, 0.28f);
            player.Run(0.1f);
            player.Click(button);
            player.Run(1.2f);
            Assert.Equal(rest, LookOf(helmet));
        }
    }

    [Fact]
    public void The_buttons_follow_a_change_of_helmet_and_go_with_it()
    {
        using var player = new Player(Wearing(0)).Mounted();
        var headwear = player.Sees<SkinController>(player).customizations[0];
        player.Click("Capacete");

        player.Do(() => headwear.SelectCloth(1, false));
        player.Run(0.2f);
        Assert.Equal(["rotcap1", "remcap1"], Buttons.Where(player.CanClick));

        player.Do(() => headwear.SelectCloth(Cap, false));
        player.Run(0.3f);
        // The main button is included, so changing to a cap must clear away the part buttons and
        // the way to open them.
        Assert.DoesNotContain(Buttons.Append("Capacete"), player.CanClick);
    }

    [Fact]
    public void A_rider_in_a_cap_has_no_helmet_button_and_a_driver_no_tricks_either()
    {
        using var rider = new Player(Wearing(Cap)).Mounted();
        rider.Run(3);
        Assert.Equal((false, true), (rider.CanClick("Capacete"), rider.CanClick("Manobras")));

        // Takes the first car in the catalogue, so the test doesn't depend on the order of
        // entries. It throws if there is none.
        int car = VehicleCatalogue.Entries.Index().First(entry => entry.Item.Kind == VehicleKind.Car).Index;
        using var driver = new Player(Wearing(0).Choosing(car)).Mounted();
        Assert.Equal((false, false), (driver.CanClick("Capacete"), driver.CanClick("Manobras")));
    }

    [Fact]
    public void Each_player_works_his_own_helmet_only_whoever_comes_or_goes()
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var (host, guest) = (room.Host.Mounted(), room.Guests[0]);
        var (own, other) = (host.Sees(host).GetInChildren<HelmetController>()!, host.Sees(guest).GetInChildren<HelmetController>()!);
        // The host works his own copy of the guest's helmet, which belongs to the guest, so the
        // call must change nothing.
        host.Do(() => other.ToggleRemove(0));
        Assert.False(other.removableParts[0]!.isRemoved);

        // The guest's helmet goes with him. The host's controls must still reach his own helmet
        // afterwards.
        room.Leave(guest);
        host.Press(KeyMap.Helmet);
        room.Run(0.2f);
        host.Click("rotcap1");
        room.Run(0.6f);
        Assert.Equal(52, Rotations.Angle(Quaternion.Identity, own.rotatingParts[0]!.target.LocalRotation), tolerance: 0.1f);
    }

    [Fact]
    public void A_helmet_can_be_worked_on_the_ground_and_is_walked_off_in_as_it_was()
    {
        using var player = new Player(Wearing(0)).Mounted();
        var helmet = player.Find<HelmetController>().SceneObject;
        string closed = LookOf(helmet);
        player.Click("Capacete");
        // Sets the fall directly, with the controls already open, so that the parts are worked
        // while the rider is lying down.
        player.Do(() => player.Rider.IsRagdollActive = true);
        player.Run(0.2f);
        player.Click("rotcap1");
        player.Click("remcap1");
        player.RunUntil(() => !player.Rider.IsRagdollActive);
        player.Run(1);
        Assert.NotEqual(closed, LookOf(helmet));

        player.Press(KeyMap.GetOff);
        // The walker wears a helmet of its own with the same name, so equal looks mean that the
        // state was carried over.
        Assert.Equal(LookOf(helmet), LookOf(player.WalkerOf(player).Descendant(helmet.Name)!));
    }

    static PlayerSetup Wearing(int headwear) => PlayerSetup.TestGround.Remembering(stored => stored.SetInt("cloth_Cabeca_Male", headwear));

    /// <summary>
    /// Lists whether each direct child is switched on and how it is turned. World position is left
    /// out, so helmets on different figures compare equal when their parts stand alike.
    /// </summary>
    static string LookOf(SceneObject helmet) => string.Join(' ', helmet.Children.Select(part => (part.IsSwitchedOn, part.LocalRotation)));
}
