using Empina.Content.Screens;
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Game.Session.Players;
using static Empina.Tests.Game.Session.OnlineSetups;

namespace Empina.Tests.Endurance;

/// <summary>Nobody says goodbye here: those who are left have only the silence to go by.</summary>
public sealed class KillTests
{
    // A line that is down is waited for as long as the relay keeps a seat, and a little longer.
    const float SecondsToNotice = 30;

    [Fact]
    public void A_killed_guest_vanishes_with_his_rider_on_foot_and_the_others_ride_on()
    {
        using var games = Unhurried.Games();
        var host = games.Host(Ride);
        var bystander = games.Join(host, Ride).Mounted();
        var before = Crowds();
        var victim = games.Join(host, Ride).Mounted();
        victim.Press(KeyMap.GetOff);
        victim.Run(0.5f);

        games.Kill(victim);
        host.RunUntil(() => Crowds().SequenceEqual(before), SecondsToNotice);
        bystander.RideOffBefore(host);

        (int, int)[] Crowds() => [Crowd(host), Crowd(bystander)];
        static (int, int) Crowd(Player player) =>
            (player.Network.Objects.Count, player.Find<PlayerPanelManager>().ScrollContent.Children.Count);
    }

    [Fact]
    public void The_guests_of_a_killed_host_are_told_whatever_they_were_doing_and_can_meet_again()
    {
        using var games = Unhurried.Games();
        var host = games.Host(Ride);
        var (rider, photographer) = (games.Join(host, Ride).Mounted(), games.Join(host, Ride.Choosing(8)).Mounted());
        rider.Hold(KeyMap.Throttle, KeyMap.Wheelie);
        photographer.Press(KeyMap.PhotoMode);

        games.Kill(host);
        ExpectTold(rider, "O Dono perdeu a conexão, e a sala acabou.");
        ExpectTold(photographer, "O Dono perdeu a conexão, e a sala acabou.");

        new SessionRequest(rider.Preferences).Mode = SessionMode.HostRoom;
        rider.App.Scenes.Load(SceneNumbers.World);
        games.Join(rider.Mounted(), Ride);
    }

    [Fact]
    public void When_the_server_is_killed_everyone_is_told_and_can_ride_alone()
    {
        using var games = new OnlineGames(server: new ServerProcess());
        var host = games.Host(Ride);
        var guest = games.Join(host, Ride).Mounted();
        guest.Hold(KeyMap.Throttle);
        guest.Run(1);

        games.Server.Stop();
        host.AllowError("Unreachable");
        guest.AllowError("Unreachable");
        ExpectTold(guest, "A conexão com a sala caiu.");
        ExpectTold(host, "Não foi possivel continuar uma conexão");
        foreach (var player in (Player[])[host, guest])
        {
            player.Click("Jogar");
            player.Mounted().SpeedUpTo(5);
        }
    }

    static void ExpectTold(Player player, string message)
    {
        player.RunUntil(() => player.Scene.Number == SceneNumbers.Menu && player.Sees(message), SecondsToNotice);
        player.FindWayToMenu();
    }
}
