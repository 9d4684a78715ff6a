/*
 * Moves a figure along its route frame by frame. WalkToTarget stores the route and the delay,
 * Frame runs the delay down and then steps towards walkPoints[nowPoint], and Arrive moves on to
 * the next point until the last one calls FinishWalk. That settles the figure outside or aboard
 * and returns walkingState to None, which stops the stepping. WalkForward is a separate mode
 * without a route or an end, left through RecoverWalkFinishAnimaition.
 */
namespace Kerbside.Game.Play.Passengers;

public sealed partial class DancePeople
{
    /// <summary>The skip count that leaves a figure where it stands.</summary>
    public const int NoSkip = -1;

    private const float TurnRate = 300f, StepFade = 0.5f;

    /// <summary>How fast the feet follow the ground, as multiples of <see cref="walkUpSpeed"/>.</summary>
    private const float RouteClimb = 2f, ForwardClimb = 4f;

    /// <summary>How far the feet may be from the ground, in seconds of <see cref="walkUpSpeed"/>.</summary>
    private const float GroundSlack = 0.05f;

    private float AdvanceDistance => walkForwardSpeed * detectAdvanceTime;

    /// <summary>Starts a route. With a skip count of n the figure is put at the n-th point at once.</summary>
    public void WalkToTarget(IReadOnlyList<Transform> points, WalkingState targetWalk, float targetDelayTime, int skipPointCount)
    {
        // Restarting in the same state must not overwrite preWalkingState, which InBusSpace relies
        // on once the walk is over.
        if (targetWalk != walkingState)
            (preWalkingState, walkingState) = (walkingState, targetWalk);
        if (targetWalk == WalkingState.GetOff)
            Aboard(false);

        int first = 0;
        if (skipPointCount >= 0)
        {
            // Counts of 0 and 1 both choose the first point, 3 chooses index 2, and anything past
            // the end chooses the last. The route must have at least one point here.
            first = Math.Clamp(skipPointCount - 1, 0, points.Count - 1);
            Transform.SetPose(points[first].Position, points[first].Rotation);
        }

        // Skipped points are cut off, so nowPoint can start at 0 and GetDistanceOffset no longer
        // finds them.
        walkPoints = [.. points.Skip(first)];
        nowPoint = 0;
        delayTime = targetDelayTime;
        // With a positive delay, Frame calls SetOff when the time has run out.
        if (delayTime <= 0f)
            SetOff();
    }

    public void WalkToForward()
    {
        walkingState = WalkingState.WalkForward;
        PlayWalk();
    }

    public void RecoverWalkFinishAnimaition()
    {
        walkingState = WalkingState.None;
        PlayIdle(0f);
    }

    public void SkipWalk()
    {
        delayTime = -1f;
        FinishWalk(0f);
    }

    /// <summary>Ends the route and settles over so many seconds; over none, the figure jumps to the route's end.</summary>
    public void FinishWalk(float tweenTime)
    {
        walkToTarget = false;
        // Marks every point as passed, so GetDistanceOffset measures backwards and does not index
        // beyond the route.
        nowPoint = walkPoints.Length;
        Transform last = walkPoints.Length > 0 ? walkPoints[^1] : Transform;
        if (walkingState == WalkingState.GetOff)
            SettleOutside(last, tweenTime);
        else if (walkingState == WalkingState.GetOn)
            SettleAboard(last, tweenTime);

        // Remembers how the walk ended before walkingState is cleared: after GetOn the person goes
        // on counting as inside, after GetOff as outside. A figure that was already idle keeps its
        // earlier value.
        if (InActionState())
            preWalkingState = walkingState;
        currentDistanceVector = (Transform.Position - last.Position).Flat();
        walkingState = WalkingState.None;
    }

    protected override void Frame()
    {
        GreetAtTheDoor();
        if (!InActionState())
            return;

        if (delayTime > 0f)
        {
            // The wait runs at the figure's own speed, so a delay of 3 at a factor of 1.2 lasts
            // 2.5 seconds.
            delayTime -= Clock.Delta * SpeedScale;
            if (delayTime > 0f)
                return;
            delayTime = 0f;
            SetOff();
        }

        if (walkingState == WalkingState.WalkForward)
            StepForward();
        else
            StepAlongRoute(walkPoints[nowPoint]);
    }

    private void SetOff()
    {
        walkToTarget = true;
        PlayWalk();
    }

    private void StepForward()
    {
        Vector3 ground = GetGroundPosition(Transform.Position + Transform.Forward * (walkForwardSpeed * SpeedScale * Clock.Delta));
        // Height is eased towards the ground, at 2 units a second with the default walkUpSpeed of
        // 0.5; within the slack it snaps to the ground.
        Transform.Position = ground with { Y = HeightTowards(ground.Y, ForwardClimb) ?? ground.Y };
    }

    private void StepAlongRoute(Transform point)
    {
        // The figure turns by a limited angle and then walks the way it faces, so it rounds
        // corners in a curve.
        Quaternion heading = Quaternion.Euler(0f, (point.Position - Transform.Position).Heading(), 0f);
        Transform.Rotation = Transform.Rotation.RotatedTowards(heading, TurnRate * Clock.Delta);
        Transform.Translate(Vector3.Forward * (walkForwardSpeed * SpeedScale * Clock.Delta));

        // Height is left out of the distance, so a figure still climbing can arrive.
        currentDistanceVector = (Transform.Position - point.Position).Flat();
        float distance = currentDistanceVector.Length();
        // Close to the point, the ground under the point itself decides the height, so nothing
        // beyond it can lift the figure.
        newTargetPosition = distance > AdvanceDistance ? HigherOfHereAndAhead() : GetGroundPosition(point.Position);
        if (HeightTowards(newTargetPosition.Y, RouteClimb) is { } height)
            Transform.Position = Transform.Position with { Y = height };

        if (distance < thresholdValue)
            Arrive(point);
    }

    /// <summary>Looking ahead lifts the figure before it reaches a step, not after.</summary>
    private Vector3 HigherOfHereAndAhead()
    {
        Vector3 here = GetGroundPosition(Transform.Position);
        forwardTargetPoisiton = GetGroundPosition(Transform.Position + Transform.Forward * AdvanceDistance);
        // Going down, the higher ground also wins, so the figure does not sink before it has left
        // the step.
        return here with { Y = MathF.Max(here.Y, forwardTargetPoisiton.Y) };
    }

    /// <summary>The figure's height after this frame's climb or descent; none when it is near enough already.</summary>
    private float? HeightTowards(float ground, float rate) =>
        MathF.Abs(Transform.Position.Y - ground) > GroundSlack * walkUpSpeed
            ? Scalar.MoveTowards(Transform.Position.Y, ground, rate * walkUpSpeed * Clock.Delta)
            : null;

    private void Arrive(Transform point)
    {
        bool boarding = walkingState == WalkingState.GetOn;
        bool atStep = point.Owner.Name == uphillWalkStateName;
        // Acts only when the animation and the kind of point disagree, so a run of step points
        // does not restart the climb. Alighters keep their plain walk.
        if (boarding && atStep != CheckAnimatorState(uphillWalkStateName))
        {
            if (atStep)
                PlayAnimation(uphillWalkStateName, StepFade);
            else
                PlayWalk();
        }

        if (++nowPoint == walkPoints.Length)
            FinishWalk(boarding ? finishGetOnTweenTime : finishGetOffTweenTime);
    }

    private void SettleOutside(Transform spot, float seconds)
    {
        newTargetPosition = GetGroundPosition(spot.Position);
        // A timed finish glides to the spot; a skipped one has to be there at once.
        if (seconds > 0f)
        {
            Transform.TweenRotation(spot.EulerAngles, seconds);
            Transform.TweenPosition(newTargetPosition, seconds);
        }
        else
        {
            StandAt(spot);
        }

        PlayIdle(seconds);
    }

    private void SettleAboard(Transform place, float seconds)
    {
        Aboard(true);
        // A figure without a seated animation is hidden instead; ClampAnimationLenght shows it
        // again when its next walk starts.
        if (seatIdleStateName.Length == 0)
            Owner.SetActive(false);
        else
            PlayAnimation(standsAboard ? idleStateName : seatIdleStateName, seconds);

        // A timed finish changes only the animation and leaves the position alone; a skipped walk
        // must still be moved to its end.
        if (seconds > 0f)
            return;
        StandAt(place);
        newTargetPosition = Transform.Position;
    }
}
