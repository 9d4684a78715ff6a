/*
 * Checks an Animator on a three-joint arm that hangs straight down, by comparing joint positions
 * and matrices with values worked out by hand. The constructor builds a fresh arm for each test; a
 * test then picks states or sets a target, lets the host run frames and reads where the joints
 * ended up. Run and Step are what move the animation on, so they have to come between a change and
 * its check.
 */
namespace Kerbside.Engine.Tests.Animation;

public sealed class AnimatorTests : IDisposable
{
    private const int Shoulder = 0, Elbow = 1, Wrist = 2;

    private readonly TestHost host = new();
    private readonly Animator arm;

    /// <summary>
    /// Joint places are given in the arm's own space, not relative to the parent: shoulder at
    /// height 2, elbow at 1, wrist at 0, so both bones are 1 long. Hang changes nothing and, being
    /// first, is the state the arm starts in.
    /// </summary>
    public AnimatorTests() => arm = new SceneObject("Arm").Add(new Animator
    {
        Skeleton = new Skeleton
        {
            Joints = [new(-1, new(0f, 2f, 0f)), new(Shoulder, new(0f, 1f, 0f)), new(Elbow, default)],
            Limbs = [new(Shoulder, Elbow, Wrist, Vector3.Right)],
        },
        States =
        [
            new("Hang", 1f, (_, _) => { }),
            new("Point", 1f, (pose, _) => pose.Rotations[Shoulder] = Quaternion.Euler(-90f, 0f, 0f)),
            new("Rise", 2f, (pose, phase) => pose.RootOffset = Vector3.Up * phase),
            new("Flex", 1f, (pose, _) => pose.Rotations[Elbow] = Quaternion.Euler(-90f, 0f, 0f)) { IsGesture = true },
        ],
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_cross_fade_passes_between_the_poses_and_vertices_follow_their_joint()
    {
        arm.CrossFade("Point", 1f);
        host.Run(0.5f);
        Assert.True(arm.IsIn("Hang") && arm.IsIn("Point"));
        // Halfway through the fade the arm of length 2 is turned by 45 of the 90 degrees, so the
        // wrist is √2 below the shoulder and √2 in front of it.
        AssertNear(new(0f, 2f - MathF.Sqrt(2f), MathF.Sqrt(2f)), arm.JointPosition(Wrist));

        host.Run(0.6f);
        Assert.False(arm.IsIn("Hang"));
        // After 1.1 s the fade of 1 s is over. A joint matrix takes a point from the rest pose to
        // the current one: height 0.5 lies 1.5 along the arm from the shoulder, hence z = 1.5.
        AssertNear(new(0f, 2f, 1.5f), Vector3.Transform(new Vector3(0f, 0.5f, 0f), arm.JointMatrices[Elbow]));
    }

    [Fact]
    public void A_state_loops_at_the_animators_speed_and_a_gesture_plays_once_on_top()
    {
        arm.Speed = 2f;
        arm.Play("Rise", 0.5f);
        arm.Play("Flex");
        host.Run(0.25f);
        // At double speed 0.25 s counts as 0.5 s, a quarter of Rise's 2 s, so its phase goes from
        // 0.5 to 0.75 and lifts the arm by that much; Flex holds the forearm forward from the
        // elbow, now at 1.75.
        AssertNear(new(0f, 1.75f, 1f), arm.JointPosition(Wrist));

        host.Run(0.5f);
        // One more animated second takes the phase to 1.25, which wraps to 0.25, and Flex, 1 s
        // long, has ended, so the arm hangs straight again.
        AssertNear(new(0f, 0.25f, 0f), arm.JointPosition(Wrist));
    }

    [Fact]
    public void An_unknown_state_is_reported_and_changes_nothing()
    {
        arm.Play("Juggle");
        Assert.Contains("Juggle", Assert.Single(host.Errors));
        Assert.True(arm.IsIn("Hang"));
    }

    [Theory]
    [InlineData(1.2f, 1.2f)]
    [InlineData(5f, 2f)]
    public void A_limb_reaches_as_far_as_it_can_and_bends_towards_its_hint(float distance, float reached)
    {
        arm.Transform.SetPose(new(10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        // Target returns a reference, so this writes the animator's own entry. The target is level
        // with the shoulder at (10, 2, 0), and the hint above it draws the elbow upwards.
        arm.Target(IkGoal.LeftFoot) =
            new IkTarget { Position = new(10f, 2f, distance), PositionWeight = 1f, Hint = new(10f, 9f, 0f), HintWeight = 1f };
        host.Step();

        AssertNear(new(10f, 2f, reached), arm.JointPosition(Wrist));
        // The two bones and the line to the wrist form an isosceles triangle: a reach of 1.2 puts
        // the elbow 0.6 along and 0.8 up, and the full reach of 2 leaves it no height.
        AssertNear(new(10f, 2f + MathF.Sqrt(1f - reached * reached / 4f), reached / 2f), arm.JointPosition(Elbow));
        AssertNear(arm.JointPosition(Wrist), arm.Transform.TransformPoint(Vector3.Transform(Vector3.Zero, arm.JointMatrices[Elbow])));
    }

    [Fact]
    public void Playing_and_posing_allocate_nothing()
    {
        void Frames()
        {
            arm.CrossFade("Rise", 0.2f);
            for (int i = 0; i < 20; i++)
            {
                host.Step();
                _ = arm.JointMatrices;
            }
        }

        // The first pass takes the one-off allocations, so that only those of repeated frames
        // would show in the count.
        Frames();
        long before = GC.GetAllocatedBytesForCurrentThread();
        Frames();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, $"Expected {expected} but got {actual}.");
}
