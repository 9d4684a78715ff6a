/*
 * Samples each movement at steps of a twentieth of its cycle, for every adult and student, and
 * compares ankle heights with the standing skeleton.
 */
using Kerbside.Content.People;

namespace Kerbside.Content.Tests.People;

public sealed class MovementTests
{
    [Theory]
    [InlineData("IdleStand")]
    [InlineData("IdleWalk")]
    [InlineData("UphillWalk")]
    [InlineData("dance")]
    public void Whatever_their_size_people_keep_a_foot_on_the_ground_and_none_in_it(string state)
    {
        using var host = new TestHost();
        foreach (Look look in Cast.Adults.Concat(Cast.Students))
        {
            Animator animator = Figure.Build(look).danceAnimator;
            int[] ankles = [.. animator.Skeleton.Limbs[..2].Select(leg => leg.End)];
            for (float phase = 0f; phase < 1f; phase += 0.05f)
            {
                animator.Play(state, phase);
                // The lower ankle must keep its resting height: a sunken foot would bring it
                // below, and both feet in the air would lift it above.
                Assert.Equal(animator.Skeleton.Joints[ankles[0]].Position.Y, ankles.Min(ankle => animator.JointPosition(ankle).Y),
                    tolerance: 0.005f);
            }
        }
    }
}
