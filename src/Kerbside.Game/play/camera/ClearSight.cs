namespace Kerbside.Game.Play.Cameras;

/// <summary>
/// Keeps the followed vehicle in sight: while trees or buildings stand between it and the camera, they fade to a veil in front
/// of it, and come back once the way is clear.
/// </summary>
public sealed class ClearSight : Behaviour
{
    /// <summary>In real seconds, so that the fade goes on in a cut-scene at a standstill.</summary>
    private const float FadeInSeconds = 0.15f, FadeOutSeconds = 0.5f;

    /// <summary>How much wider the ball kept in sight is than the body, so that the corners lie well inside the fade's soft rim.</summary>
    private const float Margin = 1.6f;

    /// <summary>
    /// In real seconds. A look casts nine lines through the whole scene, the dearest thing a frame of driving does; a twentieth of
    /// a second is well within the fade's own time, so looking at that rate is as quick to the eye as every frame.
    /// </summary>
    private const float LookEvery = 0.05f;

    private Vector3[] sightings = [];
    private Transform? measured;
    private Vector3 middle;
    private float radius, strength, sinceLooked;
    private bool hidden;
    private Camera? lens;
    private SmoothFollow? follow;

    /// <summary>How far the scenery in front of the vehicle has faded, 0 to 1.</summary>
    public float Strength => strength;

    protected override void Started() => (follow, lens) = (Get<SmoothFollow>(), GetInChildren<Camera>());

    protected override void LateFrame()
    {
        if (lens is null || follow?.target is not { } target || !target.IsAlive())
            return;

        sinceLooked += Clock.RealDelta;
        if (measured != target || sinceLooked >= LookEvery)
        {
            if (measured != target)
                Measure(target);

            sinceLooked = 0f;
            hidden = Sightlines.HidesAny(lens, target, sightings);
        }

        strength = Scalar.MoveTowards(strength, hidden ? 1f : 0f, Clock.RealDelta / (hidden ? FadeInSeconds : FadeOutSeconds));
        lens.Clearing = new Clearing(target.TransformPoint(middle), radius, strength);
    }

    protected override void BecameDisabled()
    {
        (strength, hidden) = (0f, false);
        lens?.Clearing = default;
    }

    private void Measure(Transform target)
    {
        Bounds body = BodyBox.Of(target);
        (measured, sightings, middle, radius) = (target, BodyBox.Sightings(body), body.Center, body.Size.Length() * 0.5f * Margin);
    }
}
