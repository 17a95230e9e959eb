/*
 * Checks when scenes, objects and components come to life, run and end, mostly by the order of
 * their callbacks. Witness components add "name.call" to the shared list calls; a test acts, runs
 * frames and compares what TakeCalls returns. TakeCalls also empties the list, so each comparison
 * covers only what happened since the last. Family supplies the usual pair, a parent a with a
 * child b, while Witnessed adds single objects side by side. xUnit makes a new instance for each
 * test, so the list and the player start fresh.
 */
namespace Empina.Tests.Engine;

public sealed class SceneTests : IDisposable
{
    static readonly PerApp<Witness> Chosen = new();

    readonly List<string> calls = [];
    readonly Player player = Player.In(_ => { });

    public void Dispose() => player.Dispose();

    string TakeCalls()
    {
        string taken = string.Join(' ', calls);
        calls.Clear();
        return taken;
    }

    /// <summary>
    /// The child gets its witness before the parent does, yet a is called first: the order comes
    /// from the hierarchy, not from the order of adding.
    /// </summary>
    Template Family => new("a", root =>
    {
        root.AddChild("b").Add(new Witness(calls));
        root.Add(new Witness(calls));
    });

    [Fact]
    public void Callbacks_come_in_the_order_of_life_and_of_the_hierarchy()
    {
        var root = Family.Place(player.Scene);
        // Creating and enabling happen within Place, for the whole family one stage at a time;
        // starting waits for the next frame.
        Assert.Equal("a.create b.create a.enable b.enable", TakeCalls());
        player.Frame();
        Assert.Equal("a.start b.start a.frame b.frame", TakeCalls());

        root.Child("b")!.SetActive(false);
        root.Destroy();
        // Destroy only marks the object. It lives through one more frame call and ends with that
        // frame.
        Assert.True(root.IsAlive());
        player.Frame();
        // The child was disabled by hand, so its end brings no second disable, only the destroy.
        Assert.Equal("b.disable a.frame a.disable a.destroy b.destroy", TakeCalls());
        Assert.False(root.IsAlive());
    }

    [Fact]
    public void A_template_can_be_inspected_without_coming_to_life()
    {
        Assert.NotNull(Family.Specimen.Get<Witness>());
        Assert.Empty(calls);
    }

    [Fact]
    public void Searches_see_active_objects_and_follow_every_change()
    {
        var scene = player.Scene;
        Assert.Null(scene.Find<Witness>());
        Assert.Null(scene.FindTagged("Player"));

        var root = Family.Place(scene);
        var child = scene.Find("b")!;
        child.Tag = "Player";
        Assert.Same(child, scene.FindTagged("Player"));

        root.SetActive(false);
        // The child's own switch is still on, but an inactive parent hides it from searches.
        Assert.Null(scene.Find("b"));
        Assert.Equal(2, scene.FindAll<Witness>(includeInactive: true).Length);

        // Taken out before the parent's end, the child must survive it and still be found.
        child.SetParent(null);
        root.Destroy();
        player.Frame();
        Assert.Same(child, Assert.Single(scene.FindAll<Witness>(includeInactive: true)).SceneObject);
    }

    [Fact]
    public void A_static_is_one_app_s_own_and_reads_as_missing_once_destroyed()
    {
        var witness = Family.Place(player.Scene).Get<Witness>()!;
        player.Do(() => Chosen.Value = witness);
        using var other = Player.In(_ => { });
        // The same static field holds a value per app, and Do and Read run inside their own
        // player's app, so the other player sees nothing.
        Assert.Null(other.Read(() => Chosen.Value));
        Assert.Same(witness, player.Read(() => Chosen.Value));

        witness.Destroy();
        player.Frame();
        // Nobody cleared the field; a destroyed component reads as null by itself.
        Assert.Null(player.Read(() => Chosen.Value));
    }

    [Fact]
    public void An_exception_is_logged_the_frame_goes_on_and_the_driver_fails()
    {
        Family.Place(player.Scene).Get<Witness>()!.Throws = true;
        // The witness of a throws, yet b still has its turn; the driver reports the error only
        // once the frame is over.
        Assert.Contains("Out of order", Assert.Throws<DriverException>(() => player.Frame()).Message);
        Assert.Contains("b.frame", calls);
    }

    [Fact]
    public void A_routine_outlives_a_disabled_component_but_not_a_switched_off_object_and_a_timer_outlives_both()
    {
        var witness = Family.Place(player.Scene).Get<Witness>()!;
        int rounds = 0, ticks = 0;
        witness.Run(Counting());
        witness.Every(0.5f, () => ticks++, firstAfter: 0.5f);
        // Run carries the routine to its first wait at once, so one round is counted before any
        // frame.
        Assert.Equal(1, rounds);

        witness.Enabled = false;
        player.Run(1);
        witness.SceneObject.SetActive(false);
        witness.SceneObject.SetActive(true);
        player.Run(1);
        // In the first second the disabled component's routine goes from 1 to 3 rounds and the
        // timer ticks twice. Switching the object off ends the routine for good, even though it is
        // on again at once, while the timer adds two more ticks.
        Assert.Equal((3, 4), (rounds, ticks));

        IEnumerable<Wait> Counting()
        {
            for (rounds = 1; ; rounds++)
                yield return Wait.Seconds(0.5f);
        }
    }

    [Fact]
    public void Stopped_time_holds_game_waits_but_not_real_ones_and_awaits_resume_in_the_app()
    {
        var witness = Family.Place(player.Scene).Get<Witness>()!;
        player.App.Clock.TimeScale = 0;
        var inGameTime = witness.After(0.1f, () => { });
        App? resumedIn = null;
        player.Do(() => player.App.Launch(Waiting()));
        player.Run(0.5f);
        Assert.True(inGameTime.IsRunning);
        // Delay counts real time and so ends while the clock stands still, and the code after the
        // await finds its own app as the current one.
        Assert.Same(player.App, resumedIn);

        async Task Waiting()
        {
            await player.App.Delay(0.2f);
            resumedIn = App.Current;
        }
    }

    [Fact]
    public void A_held_scene_waits_and_then_takes_over_the_objects_that_outlive_theirs()
    {
        using var traveller = new Player(new() { Scenes = [new("First", scene => Family.Place(scene)), new("Second", _ => { })] });
        var survivor = traveller.Find("b");
        // Detached first, so that the end of a does not take it along.
        survivor.SetParent(null);
        survivor.OutlivesScene = true;

        var load = traveller.App.Scenes.LoadInBackground(1);
        load.IsHeld = true;
        traveller.Run(0.1f);
        // A held load stops at 0.9 while the first scene goes on running.
        Assert.Equal(("First", 0.9f), (traveller.Scene.Name, load.Progress));

        calls.Clear();
        load.IsHeld = false;
        traveller.Frame(2);
        // The first frame still belongs to the old scene, which ends with it; in the second only
        // the survivor is called.
        Assert.Equal("a.frame b.frame a.disable a.destroy b.frame", TakeCalls());
        Assert.Same(survivor, traveller.Scene.Find("b"));
        Assert.Equal("Second", traveller.Scene.Name);
    }

    [Fact]
    public void What_a_last_callback_hangs_on_a_dying_branch_ends_with_it_and_what_it_takes_off_stays_ended()
    {
        var (root, late) = (Family.Place(player.Scene), player.Scene.Add("c").With(new Witness(calls)));
        var child = root.Child("b")!;
        var ended = child.Require<Witness>();
        // Runs during a.destroy, when the branch is already ending: c is hung on it and b taken
        // off. Both must end, and c, which was still enabled, gets its disable first.
        root.Require<Witness>().LastWish = () =>
        {
            late.SetParent(root);
            child.SetParent(null);
        };
        root.Destroy();
        player.Frame();

        Assert.EndsWith("a.destroy b.destroy c.disable c.destroy", TakeCalls());
        Assert.False(late.IsAlive() || ended.IsAlive());
        Assert.Null(player.Scene.Find<Witness>(includeInactive: true));
    }

    [Fact]
    public void Nothing_runs_outside_the_open_scene()
    {
        var former = player.Scene;
        // The new parent belongs to no scene, so moving there disables the family at once.
        Family.Place(former).SetParent(new("In no scene"));
        Assert.EndsWith("a.disable b.disable", TakeCalls());

        player.App.Scenes.Load(0);
        player.Frame();
        // The scene has been replaced by then, so placing objects in it must call nothing.
        Family.Place(former);
        Assert.Empty(calls);
    }

    [Fact]
    public void A_listener_that_fails_as_a_scene_opens_is_logged_and_the_next_is_told()
    {
        // Without this the logged error would make the driver fail the frame.
        player.AllowError("Out of order");
        player.App.Scenes.Opened += _ => throw new InvalidOperationException("Out of order");
        player.App.Scenes.Opened += scene => calls.Add(scene.Name);
        player.App.Scenes.Load(0);
        player.Frame();
        Assert.True(player.HasLogged("Out of order") && calls is ["Stage"]);
    }

    [Fact]
    public void A_frame_calls_what_a_call_switches_on_further_on_and_not_what_it_switches_off()
    {
        var (p, q, r, s) = (Witnessed("p"), Witnessed("q"), Witnessed("r"), Witnessed("s"));
        TakeCalls();
        player.Frame();
        q.SetActive(false);
        s.SetActive(false);
        player.Frame();
        // In the first frame all four start before any gets its frame call. The second passes over
        // the two that were switched off.
        Assert.Equal("p.start q.start r.start s.start p.frame q.frame r.frame s.frame q.disable s.disable p.frame r.frame", TakeCalls());

        p.Get<Witness>()!.EachFrame = () =>
        {
            s.SetActive(true);
            r.SetActive(false);
        };
        s.Get<Witness>()!.EachFrame = () => q.SetActive(true);
        player.Frame();
        // s comes after p, so it is called in the frame that switches it on, and r is dropped
        // before its turn. q lies before s, its turn is past, and it waits for the next frame.
        Assert.Equal("p.frame s.enable r.disable s.frame q.enable", TakeCalls());

        p.Get<Witness>()!.EachFrame = s.Get<Witness>()!.EachFrame = null;
        player.Frame();
        Assert.Equal("p.frame q.frame s.frame", TakeCalls());
    }

    [Fact]
    public void A_resting_component_misses_frames_until_woken_by_a_call_before_it_in_the_same_frame()
    {
        var (p, q, r) = (Witnessed("p"), Witnessed("q"), Witnessed("r"));
        player.Frame();
        TakeCalls();

        q.Get<Witness>()!.Rests = true;
        player.Frame();
        Assert.Equal("p.frame r.frame", TakeCalls());

        p.Get<Witness>()!.EachFrame = () => q.Get<Witness>()!.Rests = false;
        player.Frame();
        // p has its turn before q, so waking q there is in time for this same frame.
        Assert.Equal("p.frame q.frame r.frame", TakeCalls());
        Assert.True(r.IsActive);
    }

    SceneObject Witnessed(string name) => player.Scene.Add(name).With(new Witness(calls));

    [Fact]
    public void Poses_follow_the_axes_of_the_game_through_the_hierarchy()
    {
        var parent = player.Scene.Add("parent", new(10, 0, 0), Rotations.Euler(0, 90, 0));
        var child = parent.AddChild("child", Vector3.Forward, Rotations.Euler(30, 0, -20));
        Assert.True(Vector3.Distance(new(11, 0, 0), child.Position) < 1e-4f);
        // The parent's quarter turn points its forward along X. Pitched 30 degrees down, the child
        // looks along about (0.87, -0.5, 0).
        Assert.True(child.Forward is { X: > 0.8f, Y: < -0.4f }, "It looks right and down.");

        parent.Position = Vector3.Zero;
        child.SetParent(null);
        // Leaving the parent keeps the pose in the world, so the child's local values become its
        // world ones: 1 along X, and a roll of -20 that reads as 340.
        Assert.True(Vector3.Distance(Vector3.Right, child.LocalPosition) < 1e-4f);
        Assert.True(Vector3.Distance(new(30, 90, 340), child.LocalEulerAngles) < 0.01f);
    }

    sealed class Witness(List<string> calls) : Component
    {
        public bool Throws { get; set; }

        public Action? LastWish { get; set; }

        public Action? EachFrame { get; set; }

        public bool Rests
        {
            get => IsResting;
            set => IsResting = value;
        }

        protected override void OnCreate() => Note("create");

        protected override void OnEnable() => Note("enable");

        protected override void OnStart() => Note("start");

        protected override void OnFrame()
        {
            // The exception is thrown before Note is called, so a failing frame leaves no entry
            // and EachFrame is not reached.
            Note(Throws ? throw new InvalidOperationException("Out of order") : "frame");
            EachFrame?.Invoke();
        }

        protected override void OnDisable() => Note("disable");

        protected override void OnDestroy()
        {
            Note("destroy");
            // Runs after the note, so whatever the wish brings about stands behind this destroy in
            // the list.
            LastWish?.Invoke();
        }

        void Note(string call) => calls.Add($"{SceneObject.Name}.{call}");
    }
}
