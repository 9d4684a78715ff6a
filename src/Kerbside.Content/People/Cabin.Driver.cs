using Kerbside.Game.Play.Passengers;

namespace Kerbside.Content.People;

public sealed partial record Cabin
{
    private static readonly Vector3 PedalFromSeat = new(0.12f, 0.12f, 0.5f);

    /// <summary>Puts the driver on the seat, with a foot on the pedal and both hands on the wheel.</summary>
    public SceneObject SeatDriver(SceneObject vehicle)
    {
        Animator driver = Figure.BuildDriver(Cast.Driver, vehicle);
        driver.Transform.LocalPosition = DriverSeat + Vector3.Down * SeatHeight;
        driver.Owner.Add(
            new SetIKPosition { animator = driver, type = IkGoal.RightFoot, target = driver.Transform, offset = PedalFromSeat });
        if (SteeringWheel is { } wheel)
        {
            driver.Owner.Add(new AnimatorIKControl
            {
                animator = driver,
                iKConfigures = [Grip(IkGoal.LeftHand, -WheelRadius), Grip(IkGoal.RightHand, WheelRadius)],
            });
        }

        return driver.Owner;

        // The grips do not turn with the wheel: the rim slides through the hands, which would otherwise cross.
        IKConfigure Grip(IkGoal hand, float x)
        {
            Vector3 wrist = driver.Transform.InverseTransformPoint(wheel.Position) + new Vector3(x, 0f, -0.04f);
            Transform grip = driver.Owner.Child($"{hand}Grip", wrist, new Vector3(-90f, 0f, 0f)).Transform;
            return new IKConfigure { ikActive = true, targetIk = hand, targetTransform = grip };
        }
    }
}
