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
        float[] distances = [10, 51, 49, 60, 51, 60, 49, 500];
        Assert.Equal(["fine", "fine", "fine", "coarse", "coarse", "coarse", "fine", "none"],
            distances.Select(distance => ShownAt(distance)));
    }

    [Fact]
    public void The_bias_and_a_forced_level_keep_the_detail_far_away()
    {
        Assert.Equal("fine", ShownAt(500, reach: 1000));
        group.ForcedLevel = 0;
        Assert.Equal("fine", ShownAt(500));
        Assert.Equal("coarse", ShownAt(1200, reach: 1000));
        group.ForcedLevel = null;
        Assert.Equal("none", ShownAt(500));
    }

    string ShownAt(float distance, float reach = 1)
    {
        group.Choose(new(0, 0, Block.Bounds.Max.Z + distance), reach);
        return (fine.IsInChosenLevel, coarse.IsInChosenLevel, inBoth.IsInChosenLevel) switch
        {
            (true, false, true) => "fine",
            (false, true, true) => "coarse",
            (false, false, false) => "none",
            var mixture => mixture.ToString(),
        };
    }
}
