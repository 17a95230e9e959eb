/*
 * Checks where bones end up once an Animator or a TwoBoneConstraint has posed a dressed person.
 * The tests set targets or states, call Advance themselves and then read the skeleton, so no game
 * has to run. xUnit makes a new instance for each case, so no pose carries over from one to the
 * next.
 */
using Empina.Content.Characters;
using Empina.Engine.Animation;

namespace Empina.Tests.Engine;

public class AnimationTests
{
    readonly Person person = People.Dressed(new("Person"), new(IsFemale: false));

    [Theory]
    [InlineData(0.3f, 1.2f, 0.3f)]
    [InlineData(0.1f, 1.8f, 0.1f)]
    [InlineData(0.2f, 1.1f, -0.3f)]
    public void A_hand_takes_its_targets_pose_with_the_elbow_toward_the_hint(float x, float y, float z)
    {
        var target = person.Root.AddChild("Target", new(x, y, z), Rotations.Euler(20, 30, 40));
        var hint = person.Root.AddChild("Hint", new(2, 1, 0));
        var arm = person.Root.Add(new TwoBoneConstraint(person.Skeleton[Bone.Hand], target) { Hint = hint, RollShare = 0.5f });
        // Advancing by 0 applies the constraint without letting time pass.
        person.PutOnFoot().Advance(0);

        Assert.InRange(Vector3.Distance(arm.Tip.Position, target.Position), 0, 1e-3f);
        Assert.InRange(Rotations.Angle(arm.Tip.Rotation, target.Rotation), 0, 0.1f);
        // The elbow can only swing about the line from shoulder to target. Flattening both
        // directions onto the plane across that line leaves just the swing to compare.
        var (shoulder, line) = (arm.Root.Position, (target.Position - arm.Root.Position).Normalized());
        var (toElbow, toHint) = (arm.Tip.Parent!.Position - shoulder, hint.Position - shoulder);
        Assert.InRange(Vectors.Angle(toElbow.OnPlane(line), toHint.OnPlane(line)), 0, 0.5f);
    }

    [Fact]
    public void A_target_out_of_reach_or_on_the_shoulder_leaves_the_arm_whole()
    {
        var target = person.Root.AddChild("Target", new(5, 1, 0));
        var arm = person.Root.Add(new TwoBoneConstraint(person.Skeleton[Bone.Hand], target) { Hint = target });
        var animator = person.PutOnFoot();
        animator.Advance(0);
        // A target too far away must leave the hand at the arm's full length from the shoulder,
        // neither stretched nor folded.
        Assert.Equal(arm.Length, Vector3.Distance(arm.Root.Position, arm.Tip.Position), tolerance: 0.005f);

        // With no distance between shoulder and target there is no direction to aim in, and
        // dividing by that length would give NaN. So only finite numbers are asked for.
        target.Position = arm.Root.Position;
        animator.Advance(0);
        Assert.True(arm.Tip.Position.IsFinite());
    }

    [Fact]
    public void States_fade_and_blend_and_a_rebind_mends_scattered_bones()
    {
        var animator =
            person.Root.Add(new Animator(person.Skeleton, new("Upright", Bowed(0)), new("Bow", "Depth", (0, Bowed(20)), (1, Bowed(60)))));
        var spine = person.Skeleton[Bone.Spine];
        // Taken before the first Advance, as the pose that Rebind must bring back.
        var rest = spine.LocalPose;

        animator["Depth"] = 0.5f;
        animator.CrossFade("Bow", seconds: 1);
        animator.Advance(0.5f);
        // Depth 0.5 lies midway between 20 and 60 degrees, so the full bow is 40. Halfway through
        // the fade from upright it is 20.
        Assert.Equal(20, spine.LocalEulerAngles.X, tolerance: 0.5f);
        animator.Advance(0.5f);
        Assert.Equal(40, spine.LocalEulerAngles.X, tolerance: 0.5f);

        // Nothing animates the spine's position here, so only Rebind can mend it. The rest pose
        // has no bow, so the last check also shows that the fade is forgotten.
        spine.LocalPosition = Vector3.One;
        animator.Rebind();
        animator.Advance(0);
        Assert.Equal(rest, spine.LocalPose);

        static Clip Bowed(float degrees) => Clip.Still(new Posture().Turn(Bone.Spine, degrees));
    }
}
