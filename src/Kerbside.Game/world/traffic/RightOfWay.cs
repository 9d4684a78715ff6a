using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.World.Traffic;

/// <summary>
/// Says which ambient cars may enter its crossing. A car's probe sees only straight ahead, so cars whose paths meet would collide
/// or stop each other for good; here the later of two waits. All wait while the player's vehicle moves in the crossing's trigger;
/// one that stands there holds only the cars whose way it is in, or near.
/// </summary>
public sealed class RightOfWay : Behaviour
{
    /// <summary>Longer than the gap between two physics steps.</summary>
    private const float PlayerMemory = 0.25f;

    /// <summary>Slower than this, in metres a second, the player's vehicle stands: a car may pass it with this much room.</summary>
    private const float Standing = 0.3f, Room = 2f;

    private readonly List<(GiveWay Car, Vector2 Entry, Vector2 Exit)> queue = new(8);
    private float playerSeenAt = float.NegativeInfinity;
    private bool playerMoves;
    private Vector2 playerAt;
    private float playerReach;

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

        return Clock.Time - playerSeenAt > PlayerMemory
            || (!playerMoves && DistanceToSegment(playerAt, entry, exit) > playerReach + Room);
    }

    protected override void TriggerStayed(Collider other)
    {
        if (!other.IsParkingProbe())
            return;

        // The vehicle's own solid box gives its footprint, in which it may turn about its middle.
        playerSeenAt = Clock.Time;
        Body? vehicle = other.Body;
        Bounds footprint = vehicle?.Get<BoxCollider>() is { } box ? box.Bounds : other.Bounds;
        playerMoves = vehicle is null || vehicle.Velocity.Flat().Length() > Standing;
        (playerAt, playerReach) = (footprint.Center.XZ(), footprint.Size.XZ().Length() / 2f);
    }

    private static float DistanceToSegment(Vector2 point, Vector2 from, Vector2 to)
    {
        Vector2 along = to - from;
        float share = along == Vector2.Zero ? 0f : Math.Clamp(Vector2.Dot(point - from, along) / along.LengthSquared(), 0f, 1f);
        return Vector2.Distance(point, from + along * share);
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
