/*
 * Checks that a driver's name, badge and chat lines reach the other players' copy of the vehicle
 * and vanish when the driver leaves.
 */
using Empina.Game.Session.Players;
using Empina.Game.Vehicles;

namespace Empina.Tests.Game.Session;

public sealed class IdentityTests
{
    [Theory]
    [InlineData(Catalogue.Street)]
    [InlineData(Catalogue.Bicycle)]
    [InlineData(Catalogue.Hatchback)]
    public void Others_see_a_drivers_name_badge_and_lines_until_the_driver_leaves(int vehicle)
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround.Called("Ana"));
        // The name has 15 letters and is shown with 14, so it also tests the cut.
        var guest = room.Join(setup => setup.Called(new('é', 15)).Choosing(vehicle));
        var (host, shown) = (room.Host, new string('é', 14));
        var (own, copy) = (guest.Vehicle.SceneObject.Require<PlayerVehicle>(), host.Sees<PlayerVehicle>(guest));
        var plate = copy.NamePlate!.Require<Verified>();

        guest.Do(() => (own.verified.Value, own.message.Value) = (true, "a"));
        room.Run(1);
        Assert.Null(host.Bike.NamePlate);
        Assert.Equal((shown, shown, true), (plate.playerText.Text, copy.playerPanel!.nameText.Text, plate.image.IsActive));
        Assert.InRange(Vector3.Distance(copy.NamePlate.Children[0].Position, copy.SceneObject.Position + 2.5f * Vector3.Up), 0, 0.02f);
        // The one-letter message "a" must not appear as a chat line.
        Assert.False(host.Sees(": a"));

        // The tag has to show up as typed instead of being taken as formatting.
        guest.Do(() => own.message.Value = "<b>oi");
        room.RunUntil(() => host.Sees($"{shown}: <b>oi"));

        room.Leave(guest);
        room.RunUntil(() => plate.IsDestroyed && copy.playerPanel.IsDestroyed);
    }
}
