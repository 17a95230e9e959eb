using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Particles;

namespace Empina.Tests.Game.Effects;

public class SkidMarkTests
{
    [Theory]
    [InlineData(KeyMap.Handbrake)]
    [InlineData(KeyMap.Drift)]
    [InlineData(KeyMap.Drift, KeyMap.Right)]
    public void Every_peer_sees_the_marks_of_a_skid(params Key[] skid)
    {
        using var room = Room.With(guests: 1, PlayerSetup.TestGround);
        var (host, guest) = (room.Host.Mounted(), room.Guests[0]);
        host.SpeedUpTo(12);
        host.Run(0.5f);
        Assert.All(room.Everyone, player => Assert.Equal(0, player.Find<SkidMarks>().Laid));

        host.Hold(skid);
        room.Run(0.7f);
        host.Release(skid);
        room.Run(0.5f);
        var (laid, seen) = (host.Find<SkidMarks>().Laid, guest.Find<SkidMarks>().Laid);
        Assert.True(laid > 10, $"{laid} marks");

        // A copy moves once a frame, not once a physics step, so it may lay the same strip in fewer and longer pieces.
        Assert.True(seen >= laid / 2, $"{seen} of {laid} marks");
    }
}
