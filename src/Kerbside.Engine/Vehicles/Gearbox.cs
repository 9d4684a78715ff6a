namespace Kerbside.Engine.Vehicles;

/// <summary>An automatic gearbox. It gives the engine its speed, and the pull a dip at each change.</summary>
internal sealed class Gearbox
{
    public const float IdleRpm = 800f;
    public const float TopRpm = 6000f;

    private const float ShiftSeconds = 0.3f;
    private const float PullWhileShifting = 0.45f;
    private const float ShiftUpAt = 0.92f;
    private const float ShiftDownAt = 0.7f;
    private const float RevvingOnTheSpot = 1400f;
    private const float RpmResponse = 7f;

    /// <summary>The share of top speed that each gear reaches at the engine's limit.</summary>
    private static readonly float[] Reach = [0.26f, 0.48f, 0.76f, 1.15f];

    private int gear;
    private float shifting;

    public float Rpm { get; private set; }

    /// <summary>The share of the engine's pull that reaches the wheels.</summary>
    public float Pull => shifting > 0f ? PullWhileShifting : 1f;

    public void Step(bool running, float shareOfTopSpeed, float throttle)
    {
        shifting -= Clock.StepSeconds;
        if (gear < Reach.Length - 1 && shareOfTopSpeed > Reach[gear] * ShiftUpAt)
            (gear, shifting) = (gear + 1, ShiftSeconds);
        else if (gear > 0 && shareOfTopSpeed < Reach[gear - 1] * ShiftDownAt)
            gear--;

        float turned = TopRpm * MathF.Min(shareOfTopSpeed / Reach[gear], 1f);
        float wanted = running ? MathF.Max(turned, IdleRpm + throttle * RevvingOnTheSpot) : 0f;
        Rpm = Scalar.Lerp(Rpm, wanted, RpmResponse * Clock.StepSeconds);
    }
}
