using Empina.Game.Session.Players;
using Empina.Game.Vehicles.Motorcycle;

namespace Empina.Tests.Game.Session;

public sealed class IdentityTests
{
    [Fact]
    public void Others_see_a_riders_name_badge_and_lines_until_the_rider_leaves()
    {
        using var room = Room.With(guests: 0, PlayerSetup.TestGround.Called("Ana"));
        var guest = room.Join(setup => setup.Called(new('é', 15)));
        var (host, shown) = (room.Host, new string('é', 14));
        var copy = host.Sees<MotoController>(guest);
        var plate = copy.NamePlate!.Require<Verified>();

        guest.Do(() => (guest.Bike.verified.Value, guest.Bike.message.Value) = (true, "a"));
        room.Run(1);
        Assert.Null(host.Bike.NamePlate);
        Assert.Equal((shown, shown, true), (plate.playerText.Text, copy.playerPanel!.nameText.Text, plate.image.IsActive));
        Assert.InRange(Vector3.Distance(copy.NamePlate.Children[0].Position, copy.SceneObject.Position + 2.5f * Vector3.Up), 0, 0.02f);
        Assert.False(host.Sees(": a"));

        guest.Do(() => guest.Bike.message.Value = "<b>oi");
        room.RunUntil(() => host.Sees($"{shown}: <b>oi"));

        room.Leave(guest);
        room.RunUntil(() => plate.IsDestroyed && copy.playerPanel.IsDestroyed);
    }
}
