using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.World.Traffic;

/// <summary>
/// Says which ambient cars may enter its crossing. A car's probe sees only straight ahead, so cars whose paths meet would collide
/// or stop each other for good; here the later of two waits. All wait while the player's vehicle is in the crossing's trigger.
/// </summary>
public sealed class RightOfWay : Behaviour
{
    /// <summary>Longer than the gap between two physics steps.</summary>
    private const float PlayerMemory = 0.25f;

    private readonly List<(GiveWay Car, Vector2 Entry, Vector2 Exit)> queue = new(8);
    private float playerSeenAt = float.NegativeInfinity;

    internal void Join(GiveWay car, Vector3 entry, Vector3 exit) => queue.Add((car, entry.XZ(), exit.XZ()));

    internal void Leave(GiveWay car) => queue.RemoveAt(PlaceOf(car));

    internal bool Admits(GiveWay car)
    {
        int place = PlaceOf(car);
        (_, Vector2 entry, Vector2 exit) = queue[place];
        for (int earlier = 0; earlier < place; earlier++)
        {
            (_, Vector2 from, Vector2 to) = queue[earlier];

            // The mouths lie on a ring, so two paths cross exactly when one has its ends on either side of the other.
            if (from != entry && (to == exit || IsLeftOf(entry, exit, from) != IsLeftOf(entry, exit, to)))
                return false;
        }

        return Clock.Time - playerSeenAt > PlayerMemory;
    }

    protected override void TriggerStayed(Collider other)
    {
        if (other.IsParkingProbe())
            playerSeenAt = Clock.Time;
    }

    private static bool IsLeftOf(Vector2 from, Vector2 to, Vector2 point) => Vector2.Cross(to - from, point - from) > 0f;

    private int PlaceOf(GiveWay car)
    {
        int place = 0;
        while (queue[place].Car != car)
            place++;
        return place;
    }
}
