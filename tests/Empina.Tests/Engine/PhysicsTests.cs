/*
 * Builds a small scene for each test, runs it for some seconds and checks where bodies come to
 * rest, what casts hit or what listeners were told. AddFloor and Shape supply the common floor and
 * props, and both kinds of floor have their surface at height zero, which the expected heights and
 * distances rely on. Witness turns trigger and contact callbacks into lines of text, so their
 * order can be compared as a list.
 */
using Empina.Engine.Graphics;
using Empina.Engine.Physics;

namespace Empina.Tests.Engine;

public class PhysicsTests
{
    public static TheoryData<string, bool> ShapesOnFloors =>
        new MatrixTheoryData<string, bool>(["box", "sphere", "capsule", "hull", "tyre"], [false, true]);

    [Theory]
    [MemberData(nameof(ShapesOnFloors))]
    public void A_shape_thrown_hard_at_the_floor_comes_to_rest_on_it(string shape, bool floorIsMesh)
    {
        using var player = Player.In(scene =>
        {
            AddFloor(scene, floorIsMesh);
            // At 45 m/s it falls 0.75 m in a frame of 1/60 s, more than its own height, and the
            // mesh floor has no thickness to catch it.
            scene.Add("Thing", new(300, 3, -200)).With(new Body { Velocity = new(0, -45, 0), AngularDrag = 2 }, Shape(shape));
        });

        player.Run(3);

        Assert.InRange(player.Find<Body>().Speed, 0, 0.02f);
        // Shape gives the props an underside 0.25 below their origin, so they should rest at 0.25,
        // give or take a little sinking.
        Assert.InRange(player.Find("Thing").Position.Y, 0.23f, 0.26f);
    }

    [Theory]
    [InlineData(0.7f, 0, 0)]
    [InlineData(0, 5, 3.2f)]
    public void Friction_is_the_mean_of_both_surfaces_and_lower_when_sliding(float pushInWeights, float speed, float slides)
    {
        using var player = Player.In(scene =>
        {
            AddFloor(scene);
            scene.Add("Crate", new(0, 0.1f, 0)).With(new Body(), new BoxCollider { Size = new(1, 0.2f, 1), Material = new(1, 0.2f) });
        });
        var crate = player.Find<Body>();
        player.Run(0.5f);

        crate.Velocity = new(speed, 0, 0);
        player.Do(() => crate.Run(Push()));
        player.Run(2);

        // Stopping from 5 m/s within 3.2 m takes a friction of 25 / (2 × 9.81 × 3.2), about 0.4.
        // That is twice the crate's own sliding 0.2, so the floor's share is in it. In the other
        // case the crate must hold still against 0.7 of its weight.
        Assert.Equal(slides, crate.SceneObject.Position.X, tolerance: 0.2f);

        IEnumerable<Wait> Push()
        {
            while (true)
            {
                // The force is given anew for each physics step. It has no mass in it, so it is a
                // share of the crate's weight only for a mass of 1.
                crate.AddForce(Vector3.Right * pushInWeights * PhysicsWorld.Gravity);
                yield return Wait.PhysicsStep;
            }
        }
    }

    [Fact]
    public void A_sleeping_prop_wakes_in_time_to_be_knocked_away()
    {
        Body prop = new() { Mass = 3 }, ball = new() { Mass = 100 };
        using var player = Player.In(scene =>
        {
            scene.Add("Ground", Vector3.Down / 2).Add(new BoxCollider { Size = new(400, 1, 400) });
            scene.Add("Prop", Vector3.Up / 2).With(prop, new BoxCollider { Size = Vector3.One }, new Sleeper(prop));
            scene.Add("Ball", new(0, 0.5f, -15)).With(ball, new SphereCollider { Radius = 0.5f });
        });
        player.Run(2);
        // The Sleeper has made the resting prop kinematic. If it were still so when the ball
        // arrives, the prop would stay at zero instead of flying off.
        Assert.True(prop.IsKinematic);

        player.Do(() => ball.Launch(Vector3.Forward * 45));
        player.Run(1);
        Assert.InRange(prop.SceneObject.Position.Z, 5, 60);
    }

    [Fact]
    public void Listeners_hear_of_triggers_and_contacts_in_order()
    {
        var witness = new Witness();
        using var player = Player.In(scene =>
        {
            AddFloor(scene);
            scene.Add("Zone", new(0, 1.5f, 0)).Add(new BoxCollider { IsTrigger = true, Size = new(1, 0.2f, 1) });
            scene.Add("Ghost", new(0, 1, 0)).Add(new BoxCollider { Meets = LayerMask.None });
            // The collider sits on a child, while the body and the witness are on the parent, so
            // callbacks must find their way up to the body's object.
            scene.Add("Ball", new(0, 2.25f, 0)).With(new Body(), witness).AddChild("Skin").Add(Shape("sphere"));
        });

        player.Run(1);
        // Switching the floor off must end the contact as well as let the ball drop.
        player.Do(() => player.Find("Floor").SetActive(false));
        player.Run(0.5f);

        // The ball falls 2 m, from 2.25 to its radius of 0.25, and lands at √(2 × 9.81 × 2), about
        // 6.3 m/s, written as 6. Distinct folds the repeated stays into one and keeps the order of
        // first hearing. The Ghost, which meets no layer, must not appear.
        Assert.Equal(["enter Zone", "exit Zone", "begin Floor at 6 m/s", "stay Floor", "end Floor"], witness.Heard.Distinct());
        Assert.True(witness.SceneObject.Position.Y < -0.5f);
    }

    [Fact]
    public void A_phantom_that_is_carried_along_meets_the_scenery_once_for_as_long_as_it_stays()
    {
        var (bodywork, tail) = (new Witness(), new Witness());
        using var player = Player.In(scene =>
        {
            AddFloor(scene, isMesh: true);
            scene.Add("Zone", new(0, 1, 10)).Add(new BoxCollider { IsTrigger = true, Size = new(4, 2, 4) });
            scene.Add("Bodywork", new(0, 1, 0)).With(new Body { IsKinematic = true }, bodywork, new BoxCollider { IsPhantom = true });
            // At height 0.1 with a radius of 0.2 the tail reaches below the floor's surface all
            // the way. It spans 2.5 to 3.5 across, clear of the Zone, which ends at 2.
            scene.Add("Tail", new(3, 0.1f, 0)).With(
                new Body { IsKinematic = true },
                tail,
                new CapsuleCollider { IsTrigger = true, IsPhantom = true, Radius = 0.2f, Height = 1, Axis = Vector3.Right });
        });
        var (physics, carried) = (player.App.Physics, new[] { player.Find("Bodywork"), player.Find("Tail") });

        // Moved frame by frame, as a copy follows its owner, through the zone and dragging along the floor.
        player.Run(2, () =>
        {
            foreach (var moved in carried)
                moved.Position += Vector3.Forward * 10 * player.App.Clock.FrameTime;
            // The ray starts above the bodywork and goes down through it, so hitting the floor
            // shows that casts pass phantoms by.
            Assert.True(physics.Raycast(carried[0].Position + Vector3.Up, Vector3.Down, out var hit));
            Assert.Equal("Floor", hit.Collider.SceneObject.Name);
        });
        player.Do(() => carried[1].Position += Vector3.Up * 2);
        player.Run(0.2f);

        // No Distinct here: a second enter or exit during the 20 m ride would fail the test.
        Assert.Equal(["enter Zone", "exit Zone"], bodywork.Heard);
        Assert.Equal(["enter Floor", "exit Floor"], tail.Heard);
    }

    [Fact]
    public void Casts_see_scenery_where_it_is_now_and_pass_out_of_what_they_start_in()
    {
        using var player = Player.In(scene =>
        {
            AddFloor(scene, isMesh: true);
            scene.Add("Block", new(0, 2, 0)).Add(new BoxCollider { Size = new(2) });
            scene.Add("Gate", new(-50, 2, 0)).Add(new BoxCollider { IsTrigger = true, Size = new(2) });
        });
        var (physics, block) = (player.App.Physics, player.Find("Block"));

        // The ray starts at the centre of the block, which must not count as a hit, and goes on to
        // the floor 2 m below.
        Assert.True(physics.Raycast(new(0, 2, 0), Vector3.Down, out var hit));
        Assert.Equal(("Floor", 2, Vector3.Up), (hit.Collider.SceneObject.Name, hit.Distance, hit.Normal));
        // From beneath, the ray meets the back of the mesh floor, which does not stop it.
        Assert.False(physics.Raycast(new(5, -1, 0), Vector3.Up, out _));

        block.Position = new(100, 2, 0);
        // No frame is run after the move, so casts must take the block's new position at once. Its
        // near face is at 99, and the sphere's centre stops its radius short of that: 99 - 95 -
        // 0.5 = 3.5.
        Assert.True(physics.SphereCast(new(95, 2, 0), 0.5f, Vector3.Right, out hit, 10));
        Assert.Equal(3.5f, hit.Distance, tolerance: 0.01f);
        Assert.Equal(-1, hit.Normal.X, tolerance: 0.01f);
        Assert.True(physics.Raycast(new(0, 2, 0), Vector3.Right, out hit));
        Assert.Equal(99, hit.Distance);
        // The block's far face is at 101, so a box centred at 101.4 still reaches into it, unless
        // the filter leaves the block out.
        Assert.True(physics.OverlapBox(new(new(101.4f, 2, 0)), Vector3.One));
        Assert.False(physics.OverlapBox(new(new(101.4f, 2, 0)), Vector3.One, new(Ignoring: block)));
        Assert.False(physics.OverlapSphere(new(0, 2, 0), 1));

        var gate = player.Find("Gate").Require<BoxCollider>();
        // A trigger is passed by unless the filter asks for it, and clearing IsTrigger makes it
        // solid to the very next cast.
        Assert.False(physics.Raycast(new(0, 2, 0), -Vector3.Right, out _));
        Assert.True(physics.Raycast(new(0, 2, 0), -Vector3.Right, out _, filter: new(SeesTriggers: true)));
        gate.IsTrigger = false;
        Assert.True(physics.Raycast(new(0, 2, 0), -Vector3.Right, out hit));
        Assert.Equal("Gate", hit.Collider.SceneObject.Name);
    }

    [Fact]
    public void A_falling_body_is_drawn_moving_evenly_between_steps()
    {
        using var player = Player.In(scene => scene.Add("Stone").Add(new Body { UsesGravity = false, Velocity = Vector3.Forward * 6 }));
        var stone = player.Find("Stone");
        player.Run(0.1f);

        float last = stone.Position.Z;
        player.Run(0.5f, () =>
        {
            // At 6 m/s a frame of 1/60 s covers 0.1 m. Even progress in each frame is what is
            // asked, whether or not physics steps fall in time with the frames.
            Assert.Equal(0.1f, stone.Position.Z - last, tolerance: 1e-3f);
            last = stone.Position.Z;
        });
    }

    [Fact]
    public void A_limb_keeps_the_limits_of_its_built_pose_and_goes_along_with_a_teleport()
    {
        using var player = Player.In(scene =>
        {
            var thigh = scene.Add("Thigh", new(0, 5, 0)).Add(new Body { Frozen = Freedoms.All });
            scene.Add("Shin", new(0, 5, 1)).With(
                new Body { IsKinematic = true, AngularDrag = 2 },
                new CapsuleCollider { Axis = Vector3.Forward, Centre = new(0, 0, 0.25f), Height = 0.5f, Radius = 0.05f },
                new HingeJoint(thigh) { LowLimit = 0, HighLimit = 40 });
        });
        var shin = player.Find("Shin");

        // Turned while still kinematic, after the joint was built. The limits count from the built
        // pose, so gravity takes the shin to 40 degrees; counted from the pose at release, it
        // would sink to 60.
        shin.Turn(Vector3.Right, 20);
        player.Do(() => shin.Require<Body>().IsKinematic = false);
        player.Run(2);
        Assert.Equal(40, shin.EulerAngles.X, tolerance: 2f);

        player.Find("Thigh").Position = new(50, 5, 0);
        player.Frame();
        // One frame after the thigh has jumped 50 m, the shin must be at its old offset of 1 m,
        // not dragged there by the joint over time.
        Assert.InRange(Vector3.Distance(shin.Position, new(50, 5, 1)), 0, 0.02f);
    }

    /// <summary>
    /// The box is 2 high and centred 1 below, the mesh is two flat triangles at zero, so both offer
    /// the same surface. The order of the corners decides which side of the mesh is its front:
    /// casts from above hit it.
    /// </summary>
    static void AddFloor(Scene scene, bool isMesh = false)
    {
        Vertex[] corners = [Corner(-900, -900), Corner(-900, 900), Corner(900, 900), Corner(900, -900)];
        scene.Add("Floor").Add<Collider>(isMesh
            ? new MeshCollider(new(corners, [0, 1, 2, 0, 2, 3]))
            : new BoxCollider { Size = new(1800, 2, 1800), Centre = Vector3.Down });

        static Vertex Corner(float x, float z) => new() { Position = new(x, 0, z) };
    }

    static Collider Shape(string name) => name switch
    {
        "box" => new BoxCollider { Size = new(1, 0.5f, 1) },
        "sphere" => new SphereCollider { Radius = 0.25f },
        "capsule" => new CapsuleCollider { Radius = 0.25f, Height = 1, Axis = Vector3.Right },
        "hull" => new HullCollider(new(-1, -0.25f, -1), new(1, -0.25f, -1), new(0, -0.25f, 1), new(0, 0.25f, 0)),
        _ => new TyreCollider { Radius = 0.25f },
    };

    sealed class Witness : Component, IContactListener, ITriggerListener
    {
        public List<string> Heard { get; } = [];

        public void OnTriggerEnter(Collider other) => Heard.Add($"enter {other.SceneObject}");

        public void OnTriggerExit(Collider other) => Heard.Add($"exit {other.SceneObject}");

        /// <summary>
        /// Speed is rounded to whole metres per second, so small differences in the moment of
        /// impact do not change the text.
        /// </summary>
        public void OnContactBegin(in Contact contact) =>
            Heard.Add($"begin {contact.Other.SceneObject} at {contact.RelativeVelocity.Y:0} m/s");

        public void OnContactStay(in Contact contact) => Heard.Add($"stay {contact.Other.SceneObject}");

        public void OnContactEnd(in Contact contact) => Heard.Add($"end {contact.Other.SceneObject}");
    }
}
