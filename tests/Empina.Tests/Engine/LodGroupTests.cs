/*
 * Checks which level of detail a LodGroup shows, and that a renderer's bounds follow its object.
 * The group shows the fine mesh up to 50 and the coarse one up to 200, with a third mesh in both
 * levels. ShownAt chooses for one distance and names the result; the group remembers its level
 * between calls, so their order matters.
 */
using Empina.Engine.Graphics;

namespace Empina.Tests.Engine;

public class LodGroupTests
{
    static readonly Mesh Block = new MeshBuilder().Box(Vector3.Zero, new(2), Color.White).Build();

    readonly MeshRenderer fine = new(Block, new()), coarse = new(Block, new()), inBoth = new(Block, new());
    readonly LodGroup group;

    public LodGroupTests() =>
        group = new SceneObject("House").With(fine, coarse, inBoth)
            .Add(new LodGroup(new(50, fine, inBoth), new(200, coarse, inBoth)) { LongestReach = 20 });

    [Fact]
    public void A_camera_hovering_at_a_limit_does_not_flip_the_level()
    {
        // Going out, 51 is still fine and only 60 turns coarse; coming back, 51 stays coarse and
        // 49 is fine again. The level thus depends on where the camera came from.
        float[] distances = [10, 51, 49, 60, 51, 60, 49, 500];
        Assert.Equal(["fine", "fine", "fine", "coarse", "coarse", "coarse", "fine", "none"],
            distances.Select(distance => ShownAt(distance)));
    }

    [Fact]
    public void The_bias_and_a_forced_level_keep_the_detail_far_away()
    {
        // LongestReach caps the bias of 1000 at 20, so fine lasts to 50 × 20 = 1000.
        Assert.Equal("fine", ShownAt(500, reach: 1000));
        group.ForcedLevel = 0;
        Assert.Equal("fine", ShownAt(500));
        // Even a forced level ends at that cap: 1200 is past 1000, but within the 200 × 20 = 4000
        // of the coarse one.
        Assert.Equal("coarse", ShownAt(1200, reach: 1000));
        group.ForcedLevel = null;
        Assert.Equal("none", ShownAt(500));
    }

    [Fact]
    public void A_moving_mesh_keeps_its_bounds_only_until_it_or_a_parent_moves()
    {
        using var player = Player.In(_ => { });
        var cart = new Template("Cart", root => root.AddChild("Crate").Add(new MeshRenderer(Block, new()))).Place(player.Scene);
        var crate = cart.Child("Crate")!;
        var renderer = crate.Get<MeshRenderer>()!;
        // Read before anything moves, so that bounds kept from here would show up as stale below.
        Assert.Equal(Vector3.Zero, renderer.Bounds.Centre);

        cart.Position = new(10, 0, 0);
        Assert.Equal(new Vector3(10, 0, 0), renderer.Bounds.Centre);
        crate.LocalPosition = new(0, 5, 0);
        Assert.Equal(new Vector3(10, 5, 0), renderer.Bounds.Centre);
        crate.LocalScale = new(2);
        Assert.Equal(new Vector3(4), renderer.Bounds.Size);

        // The cart moves while the crate is inactive, and the crate must still notice once it is
        // back.
        crate.SetActive(false);
        cart.Position = Vector3.Zero;
        crate.SetActive(true);
        Assert.Equal(new Vector3(0, 5, 0), renderer.Bounds.Centre);
    }

    string ShownAt(float distance, float reach = 1)
    {
        // Measured from the block's face, not its centre.
        group.Choose(new(0, 0, Block.Bounds.Max.Z + distance), reach);
        // The shared mesh must show in either level. Any other mixture is returned as text, so
        // that a failed test tells what was on.
        return (fine.IsInChosenLevel, coarse.IsInChosenLevel, inBoth.IsInChosenLevel) switch
        {
            (true, false, true) => "fine",
            (false, true, true) => "coarse",
            (false, false, false) => "none",
            var mixture => mixture.ToString(),
        };
    }
}
