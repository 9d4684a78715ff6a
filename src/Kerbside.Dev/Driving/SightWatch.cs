using Kerbside.Game.Play.Cameras;

namespace Kerbside.Dev.Driving;

/// <summary>
/// Watches whether the player can see the bus: lines of sight from the main camera to the corners and the middle of its body, past
/// everything that is drawn, leaves and roofs included, and through what the camera fades. It keeps the longest spell, in real
/// seconds, in which the bus was hidden.
/// </summary>
public sealed class SightWatch(CarController bus)
{
    /// <summary>Real seconds between two looks.</summary>
    private const float Interval = 0.1f;

    /// <summary>So many of the nine points must show for the bus to count as seen: a corner alone is not enough to drive by.</summary>
    public const int Seen = 5;

    private readonly Vector3[] sightings = BodyBox.Sightings(BodyBox.Of(bus.Transform));
    private float nextLook, hiddenSince = float.NaN;

    /// <summary>The longest that the bus was out of sight.</summary>
    public float LongestHidden { get; private set; }

    /// <summary>How many of the points of the bus the main camera shows now.</summary>
    public int Shown()
    {
        if (Camera.Main is not { } camera)
            return 0;

        return sightings.Length - Sightlines.CountMet(camera, bus.Transform, sightings, camera.Clearing);
    }

    public void Look()
    {
        if (Clock.RealTime < nextLook || !bus.IsAlive())
            return;

        nextLook = Clock.RealTime + Interval;
        if (Shown() >= Seen)
            hiddenSince = float.NaN;
        else if (float.IsNaN(hiddenSince))
            hiddenSince = Clock.RealTime;
        else
            LongestHidden = MathF.Max(LongestHidden, Clock.RealTime - hiddenSince);
    }
}
