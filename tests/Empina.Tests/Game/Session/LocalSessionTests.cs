/*
 * Checks the life of a session: which vehicle is spawned and where, what each copy keeps, and how
 * it ends. The tests share a catalogue of two bare templates and a Game setup with numbered spawn
 * points, so names and X positions tell what was picked.
 */
using Empina.Game.Common;
using Empina.Game.Session;
using Empina.Net;

namespace Empina.Tests.Game.Session;

public class LocalSessionTests
{
    static readonly Template[] Catalogue = [Vehicle("First"), Vehicle("Second")];

    /// <summary>
    /// With nothing stored the first vehicle is taken; an index outside the two entries, 2 or -1,
    /// spawns none.
    /// </summary>
    [Theory]
    [InlineData(null, "First")]
    [InlineData(1, "Second")]
    [InlineData(2, null)]
    [InlineData(-1, null)]
    public void The_vehicle_chosen_in_the_garage_is_spawned(int? selected, string? expected)
    {
        using var player = new Player(Game(spawnPoints: 1).Remembering(preferences =>
        {
            if (selected is { } index)
                preferences.SetInt(PreferenceKeys.SelectedVehicle, index);
        }));
        Assert.Equal(expected, player.CopyOf(player)?.Name);
    }

    [Fact]
    public void Every_spawn_point_but_the_last_is_drawn()
    {
        using var room = Room.With(guests: 11, Game(spawnPoints: 3));
        // The points lie at X 0, 1 and 2, and twelve riders are enough for both 0 and 1 to turn
        // up, while 2 must not.
        Assert.Equal([0, 1], room.Everyone.Select(rider => room.Host.Sees(rider).Position.X).Distinct().Order());
    }

    [Fact]
    public void Leaving_and_a_stopped_network_both_lead_to_the_menu_with_no_message()
    {
        using var player = new Player(Game(spawnPoints: 1));
        foreach (var end in new Action[] { () => player.Find<RelaySession>().LeaveGame(), () => player.Network.Shutdown() })
        {
            Assert.NotNull(player.CopyOf(player));
            player.Do(end);
            player.Frame();
            Assert.Equal(SceneNumbers.Menu, player.Scene.Number);
            Assert.Null(player.App.Network);
            Assert.False(player.Preferences.Has(PreferenceKeys.Error));

            // Goes back to the world so that the second way of ending starts from a spawned
            // vehicle too.
            player.App.Scenes.Load(SceneNumbers.World);
            player.Frame(2);
        }
    }

    [Fact]
    public void Each_copy_loses_what_has_no_place_on_it()
    {
        using var room = Room.With(guests: 1, Game(spawnPoints: 1));
        // Both are the host's vehicle, once on its owner's side and once as the guest sees it: the
        // owner's copy loses Respawn, the other loses Controls.
        var (own, others) = (room.Host.Sees(room.Host), room.Guests[0].Sees(room.Host));
        Assert.Equal((true, false), (own.Child("Controls") is not null, own.Get<Respawn>() is not null));
        Assert.Equal((false, true), (others.Child("Controls") is not null, others.Get<Respawn>() is not null));
    }

    static Template Vehicle(string name) => new(name, root => root.With(
        new NetObject(),
        new RemoveComponents { componentsIfOwner = [root.Add<Respawn>()], objects = [root.AddChild("Controls")] }));

    static PlayerSetup Game(int spawnPoints) => PlayerSetup.RideOn(
        scene =>
        {
            for (int i = 0; i < spawnPoints; i++)
                scene.Add("Spawner", new(i, 0, 0)).Tag = Tags.Spawner;
        },
        Catalogue);
}
