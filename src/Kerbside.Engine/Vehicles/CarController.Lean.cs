namespace Kerbside.Engine.Vehicles;

public sealed partial class CarController
{
    /// <summary>The acceleration, in metres a second squared, at which the coachwork leans by its whole angle.</summary>
    private const float FullLeanAt = 10f;

    private const float LeanSeconds = 0.25f;

    private Vector2 felt, lean, leanRate;
    private float lastSpeed;

    /// <summary>The visible body, if it should lean beyond what the springs give. Its local rotation is overwritten.</summary>
    public Transform? Coachwork { get; set; }

    /// <summary>The most that the coachwork rolls in a bend, in degrees.</summary>
    public float HorizontalLean { get; set; } = 3f;

    /// <summary>The most that the coachwork nods when speeding up or braking, in degrees.</summary>
    public float VerticalLean { get; set; } = 1f;

    private void FeelAcceleration(float speed)
    {
        var acceleration = new Vector2(speed * Body.AngularVelocity.Y, (speed - lastSpeed) / Clock.StepSeconds);
        felt = Vector2.Clamp(acceleration / FullLeanAt, -Vector2.One, Vector2.One);
        lastSpeed = speed;
    }

    private void Lean()
    {
        if (!Coachwork.IsAlive())
            return;

        lean.X = Scalar.SmoothDamp(lean.X, felt.X, ref leanRate.X, LeanSeconds, Clock.Delta);
        lean.Y = Scalar.SmoothDamp(lean.Y, felt.Y, ref leanRate.Y, LeanSeconds, Clock.Delta);
        Coachwork.LocalRotation = Quaternion.Euler(-lean.Y * VerticalLean, 0f, lean.X * HorizontalLean);
    }
}
