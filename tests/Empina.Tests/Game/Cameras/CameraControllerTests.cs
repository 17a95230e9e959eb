/*
 * Checks how CameraController picks one view among the virtual cameras under a vehicle. Build
 * makes a vehicle with one child for each name in a string, plus a controller pointed at it. The
 * tests then select, step on, or list rigs by hand, and read which camera objects are found.
 */
using Empina.Engine.Cameras;
using Empina.Game.Common;
using Empina.Game.Vehicles.Cameras;

namespace Empina.Tests.Game.Cameras;

public class CameraControllerTests
{
    [Theory]
    [InlineData("A B C Tagged", 3, "Tagged", "A")]
    [InlineData("A B C Tagged", 7, "Tagged", "A")]
    [InlineData("A B C Tagged", -2, "A", "B")]
    [InlineData("A B C", 3, "C", "A")]
    [InlineData("CamFP A B", 2, "CamFP", "A")]
    [InlineData("CamFP Tagged", 1, "Tagged", "CamFP")]
    public void Exactly_one_view_is_on(string views, int selection, string selected, string next)
    {
        using var player = Player.In(scene => Build(scene, views));
        var controller = player.Find<CameraController>();
        player.Do(() => controller.SelectCamera(selection));
        // Single throws unless exactly one camera is found, so this also proves that the others
        // are off. Selections out of range go to the nearest end: 7 of four views gives the last,
        // -2 the first.
        Assert.Equal(selected, player.Scene.FindAll<VirtualCamera>().Single().SceneObject.Name);
        Assert.Equal(selected is "Tagged" or "CamFP", player.Read(() => CameraController.isFisrtPerson));

        player.Do(controller.ChangeCamera);
        Assert.Equal(next, player.Scene.FindAll<VirtualCamera>().Single().SceneObject.Name);
    }

    [Theory]
    [InlineData("C A", "C A")]
    [InlineData("Controller", "A B C")]
    public void Rigs_listed_by_hand_replace_the_scan_if_they_hold_cameras(string listed, string rigs)
    {
        // "Controller" is an object without a camera, so the scan's "A B C" stands. "C A" is used
        // in the order listed.
        using var player = Player.In(scene =>
            Build(scene, "A B C").manualRigRoots = [.. listed.Split().Select(name => scene.Find(name, includeInactive: true))]);
        Assert.Equal(rigs.Split(), player.Find<CameraController>().cameras.Select(rig => rig.Name));
    }

    static CameraController Build(Scene scene, string views)
    {
        var vehicle = scene.Add("Vehicle");
        // Only "Tagged" gets the tag, so "CamFP" has to count as first person by its name alone.
        foreach (string name in views.Split())
            vehicle.AddChild(name).With(new VirtualCamera()).Tag = name == "Tagged" ? Tags.FirstPersonCamera : "";
        return scene.Add("Controller").Add(new CameraController { localPlayerRootOverride = vehicle });
    }
}
