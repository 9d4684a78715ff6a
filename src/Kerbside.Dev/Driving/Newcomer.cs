namespace Kerbside.Dev.Driving;

/// <summary>
/// The hands of somebody new to the game: they act a moment after they see, turn the wheel further than they mean to, never hold it
/// quite still, and press a key for longer than a practised finger would. A seed gives each newcomer an unsteadiness of their own,
/// so that a run can be played again.
/// </summary>
public sealed class Newcomer
{
    /// <summary>In seconds: about what a person takes to see a bend and turn the wheel for it.</summary>
    public const float UsualReaction = 0.35f;

    /// <summary>The share by which the wheel is turned further than the road asks.</summary>
    private const float Overshoot = 0.35f;

    /// <summary>The most by which the hands wander off what is meant, as a share of full lock.</summary>
    private const float Wobble = 0.1f;

    private const int Waves = 3;

    private readonly float[] phases = new float[Waves], rates = new float[Waves];

    public Newcomer(int seed, float reaction = UsualReaction)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(reaction);
        Reaction = reaction;
        var random = new Random(seed);
        for (int i = 0; i < Waves; i++)
            (phases[i], rates[i]) = (random.NextSingle() * MathF.Tau, MathF.Tau * (0.2f + 0.5f * random.NextSingle()));
    }

    /// <summary>In real seconds, from seeing something to the key going down.</summary>
    public float Reaction { get; }

    /// <summary>In metres a second: a newcomer keeps to about 36 km/h.</summary>
    public float TopSpeed => 10f;

    /// <summary>In metres: the room that a newcomer, who knows that their hands wander, keeps from cones beyond a practised driver's.</summary>
    public float Berth => 0.6f;

    /// <summary>The least time, in real seconds, that a steering key stays down or up once pressed or let go.</summary>
    public float Dwell => 0.1f;

    /// <summary>Where the hands put the wheel when the eyes ask for a share of its lock, at a moment in real time.</summary>
    public float Steering(float wanted, float time)
    {
        float drift = 0f;
        for (int i = 0; i < Waves; i++)
            drift += MathF.Sin(phases[i] + rates[i] * time) / Waves;
        return wanted * (1f + Overshoot) + Wobble * drift;
    }
}
