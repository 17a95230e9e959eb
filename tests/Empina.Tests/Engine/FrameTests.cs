/*
 * Checks what a frame does and in which order. A single Stagehand is component, network loop and
 * renderer at once, so all stages write into one list of calls. CallsIn clears that list, passes
 * one frame of the given length and returns the names in a row for comparison.
 */
namespace Empina.Tests.Engine;

public sealed class FrameTests : IDisposable
{
    readonly Stagehand stagehand = new();
    readonly Player player;

    public FrameTests()
    {
        var stage = PlayerSetup.Stage(scene => scene.Add("Stagehand").Add(stagehand));
        player = new(stage with { Outside = platform => platform with { Renderer = stagehand } });
        // The app exists only once the player is built, so the network cannot be given in the
        // setup as the renderer is.
        player.App.Network = stagehand;
    }

    public void Dispose() => player.Dispose();

    [Fact]
    public void A_frame_keeps_its_order()
    {
        // The task, the routine and the destruction are all begun before the frame, to show that
        // each waits for its own stage. The object still gets its late and end calls before it is
        // destroyed.
        player.Do(() => player.App.Launch(stagehand.Awaiting()));
        stagehand.Run(stagehand.Waiting());
        stagehand.Destroy();

        Assert.Equal("receive await step frame routine animation late cameras draw end destroy send", CallsIn(Clock.StepTime));
    }

    [Fact]
    public void Stopped_time_stops_physics_and_nothing_else()
    {
        player.App.Clock.TimeScale = 0;
        Assert.Equal("receive frame animation late cameras draw send", CallsIn(seconds: 1));
    }

    [Theory]
    [InlineData(4)]
    [InlineData(3)]
    public void Down_to_three_frames_a_second_game_time_keeps_with_real_time(int framesPerSecond)
    {
        var clock = player.App.Clock;
        float start = clock.Time;

        // In all 150 steps in 3 seconds, so a step is 1/50 s. At 4 frames a second that is 12.5
        // steps a frame, and the total is right only if the half is carried over.
        int steps = Enumerable.Range(0, 3 * framesPerSecond).Sum(_ => StepsIn(1f / framesPerSecond));

        Assert.Equal(3, clock.Time - start, tolerance: 1e-4f);
        Assert.Equal(150, steps);
    }

    [Fact]
    public void After_a_stall_a_third_of_a_second_is_made_up_at_once_and_none_is_owed()
    {
        var clock = player.App.Clock;
        float start = clock.Time;

        // A third of a second holds 16.7 steps, so what was left over from earlier decides between
        // 16 and 17.
        Assert.InRange(StepsIn(seconds: 60), 16, 17);
        Assert.Equal(1 / 3f, clock.Time - start, tolerance: 1e-4f);
        // If the rest of the minute were still owed, this short frame would take many steps.
        Assert.Equal(1, StepsIn(Clock.StepTime));
    }

    int StepsIn(float seconds) => CallsIn(seconds).Split(' ').Count("step");

    string CallsIn(float seconds)
    {
        stagehand.Calls.Clear();
        player.Step(seconds);
        return string.Join(' ', stagehand.Calls);
    }

    /// <summary>Takes every part that a frame has to give.</summary>
    sealed class Stagehand : Component, INetworkLoop, IRenderer
    {
        public List<string> Calls { get; } = [];

        public void Receive() => Calls.Add("receive");

        public void Send() => Calls.Add("send");

        public void Draw(App app) => Calls.Add("draw");

        public async Task Awaiting()
        {
            // Without the yield the method would run to its end inside Launch, before the frame
            // that is being watched.
            await Task.Yield();
            Calls.Add("await");
        }

        public IEnumerable<Wait> Waiting()
        {
            // The first wait ends in the routine stage of the next frame, the second at the end of
            // that same frame.
            yield return Wait.Frame;
            Calls.Add("routine");
            yield return Wait.EndOfFrame;
            Calls.Add("end");
        }

        protected override void OnPhysicsStep() => Calls.Add("step");

        protected override void OnFrame() => Calls.Add("frame");

        protected override void OnAnimation() => Calls.Add("animation");

        protected override void OnLateFrame() => Calls.Add("late");

        protected override void OnCameras() => Calls.Add("cameras");

        protected override void OnDestroy() => Calls.Add("destroy");
    }
}
