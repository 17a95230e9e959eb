/*
 * Puts pins at known offsets from the bike and measures where their icons land on the minimap
 * (\"Ruas\"), the radar and the big map, then tries zoom, rotation, the rim and whom the maps
 * follow. Mark adds the element, PinIn reads the icon's offset from the middle of a view, and
 * AssertNear compares it with metres times that view's scale. The tests let 1.1 seconds pass
 * between marking and measuring, so that the icons are there to be read.
 */
using Empina.Content.Screens;
using Empina.Engine.Input;
using Empina.Engine.Navigation;
using Empina.Engine.Ui;
using Empina.Game.World;
using Empina.Game.World.Maps;

namespace Empina.Tests.Game.World;

public sealed class MapTests
{
    static readonly Template Pin = new("Alfinete", root => root.Add<Box>());

    /// <summary>From the middle of a view to the pin's icon in it, in window pixels.</summary>
    static Vector2 PinIn(Player player, string view) => player.Read(() =>
        player.Find(view).Descendant(Pin.Name)!.Require<Box>().WindowArea.Center - player.Find(view).Require<Box>().WindowArea.Center);

    /// <summary>
    /// The offset is in the bike's own frame: (30, 0, 40) is 30 m to its right and 40 m ahead,
    /// whatever its heading.
    /// </summary>
    static SceneObject Mark(Player player, Vector3 fromBike, MapElement element) =>
        player.Read(() => player.Scene.Add("Alvo", player.Bike.SceneObject.Pose * fromBike).With(element));

    static void AssertNear(Vector2 expected, Vector2 actual) =>
        Assert.True(Vector2.Distance(expected, actual) < 1.5f, $"{actual}, not {expected}");

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void What_lies_ahead_and_to_the_right_shows_there_on_every_map_in_either_copy_of_the_town(bool isInOtherCopy)
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        if (isInOtherCopy)
            player.Do(player.Find<TeleportToOtherSide>().TeleportOther);
        player.Run(0.5f);
        // Noted before the big map opens, to be compared once it has closed.
        int frameRate = player.App.TargetFrameRate;
        Mark(player, new(30, 0, 40), new() { MinimapIcon = Pin, RadarIcon = Pin });
        player.Run(1.1f);
        var metres = new Vector2(30, 40);
        // Range is the distance in metres from the middle to the edge, so with a Range of 60 a pin
        // 30 m to the right would lie half way to the edge.
        AssertNear(metres * Hud.MinimapSize / 2 / player.Find<MinimapView>().Range, PinIn(player, "Ruas"));
        AssertNear(PinIn(player, "Ruas"), PinIn(player, "Radar"));

        player.Press(KeyMap.Map);
        var (sync, navigator) = (player.Find<BigMapRotationSync>(), player.Find<Navigator>());
        var scale = navigator.Profile!.UnitScale;
        AssertNear(metres * scale, PinIn(player, "MapaGrande"));
        // The small picture shows the whole map, so its drawn width over the map's own width gives
        // the factor from big map to miniature.
        float shrink = player.Read(() => player.Find("Miniatura").Require<Box>().ActualSize.X) / navigator.Profile.Size.X;
        AssertNear(navigator.Locate(player.Bike.SceneObject) * scale * shrink, player.Read(() =>
            player.Find("VoceNaCidade").Require<Box>().WindowArea.Center - player.Find("Miniatura").Require<Box>().WindowArea.Center));
        player.Slide("Zoom", 2);
        player.MovePointer(player.App.Input.ScreenSize / 2);
        // One notch back takes the zoom from 2 to somewhere between 1.5 and 1.9, and the pin must
        // follow the value actually reached.
        player.Send(new InputEvent.WheelTurned(-1));
        Assert.InRange(sync.currentZoom, 1.5f, 1.9f);
        AssertNear(metres * scale * sync.currentZoom, PinIn(player, "MapaGrande"));

        // The ride begins facing the town's east.
        player.Click("GirarMapa");
        // With the map turned to the town's axes, the 40 m ahead lie to the right and the 30 m to
        // the right lie southwards, so (30, 40) becomes (40, -30).
        AssertNear(new Vector2(40, -30) * scale * sync.currentZoom, PinIn(player, "MapaGrande"));
        Assert.False(player.Find("Minimapa", includeInactive: true).IsActive);
        player.Press(KeyMap.Map);
        Assert.True(player.Find("Minimapa").IsActive);
        Assert.Equal(frameRate, player.App.TargetFrameRate);
    }

    [Fact]
    public void The_magnifiers_beside_the_zoom_slider_zoom_a_step_each_as_far_as_it_goes()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        player.Press(KeyMap.Map);
        var (sync, zoom) = (player.Find<BigMapRotationSync>(), player.Find("Zoom").Require<Slider>());
        float usual = sync.currentZoom;
        player.Click("Aproximar");
        Assert.InRange(sync.currentZoom, 1.2f * usual, 1.5f * usual);
        // The slider has to follow the buttons exactly, as both show one zoom.
        Assert.Equal(sync.currentZoom, zoom.Value);
        player.Click("Afastar");
        Assert.Equal(usual, sync.currentZoom, 1e-4f);

        // Five steps are more than the range holds, so the zoom must stop exactly at the end and
        // not pass it.
        for (int click = 0; click < 5; click++)
            player.Click("Afastar");
        Assert.Equal(zoom.Min, sync.currentZoom);
        for (int click = 0; click < 5; click++)
            player.Click("Aproximar");
        Assert.Equal(zoom.Max, sync.currentZoom);
    }

    [Fact]
    public void A_far_goal_keeps_to_the_rim_a_radar_icon_stays_off_the_big_map_and_icons_go_with_their_elements()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        var far = Mark(player, Vector3.Back * 400, new() { RadarIcon = Pin, KeepsToRim = true });
        player.Run(1.1f);
        // Straight behind means no sideways offset, and the icon stops Inset pixels inside the
        // lower edge.
        AssertNear(new(0, player.Find<Radar>().Inset - Hud.MinimapSize / 2), PinIn(player, "Radar"));
        Assert.Single(player.Scene.FindAll(Pin.Name, includeInactive: true));

        var sight = Mark(player, Vector3.Back * 400, new() { MinimapIcon = Pin });
        player.Run(1.1f);
        // The second element adds two icons, one for the minimap and one for the big map. Neither
        // is active, so only the radar's icon at the rim shows: 1 of 3.
        Assert.Equal((1, 3), (player.Scene.FindAll(Pin.Name).Length, player.Scene.FindAll(Pin.Name, includeInactive: true).Length));

        player.Do(far.Destroy);
        player.Do(sight.Destroy);
        player.Frame(3);
        Assert.Empty(player.Scene.FindAll(Pin.Name, includeInactive: true));
    }

    [Fact]
    public void The_bike_can_be_ridden_under_the_big_map_and_the_maps_follow_a_rider_on_foot()
    {
        using var player = new Player(PlayerSetup.Ride).Mounted();
        player.Press(KeyMap.Map);
        player.SpeedUpTo(5);
        player.Stop();
        player.Press(KeyMap.Leave);
        player.Press(KeyMap.GetOff);
        player.Press(KeyMap.Throttle, seconds: 3);
        // The bike stays where it was left, so a gap of over 3 m means that the navigator follows
        // the walker.
        Assert.True(Vector3.Distance(player.Find<Navigator>().Player!.Position, player.Bike.SceneObject.Position) > 3);
    }

    [Fact]
    public void A_target_that_points_straight_up_takes_its_heading_from_its_parent()
    {
        var follower = new VehicleMapTarget();
        using var player = Player.In(scene =>
        {
            // Pitched by -90, the child's forward has no level part to take a heading from, so the
            // parent's 70 degrees must be used.
            follower.target = scene.Add("Pai", rotation: Rotations.Euler(0, 70, 0)).AddChild("Filho", rotation: Rotations.Euler(-90, 0, 0));
            scene.Add("Seguidor").Add(follower);
        });
        Assert.Equal(0, Rotations.Angle(Rotations.Euler(0, 70, 0), follower.SceneObject.Rotation), tolerance: 0.1f);
    }
}
