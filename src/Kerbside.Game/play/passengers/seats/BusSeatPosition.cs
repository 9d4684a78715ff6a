namespace Kerbside.Game.Play.Passengers;

/// <summary>One seat and the ways to it and from it. Its object hangs below its aisle point.</summary>
public sealed class BusSeatPosition : Behaviour
{
    /// <summary>The place of its aisle point in the boarding aisles taken end to end.</summary>
    public int rowIndex;
    public Transform? targetWalkPoint;
    public int getOnDoorIndex;
    public int getOnPathIndex;
    public List<Transform> getOnPath = [];
    public float _getOnPathLength = -1f;
    public int getOffDoorIndex;
    public int getOffPathIndex;
    public List<Transform> getOffPath = [];
    public float _getOffPathLength = -1f;

    /// <summary>Where a passenger rests; the seat's own object is only where they walk to.</summary>
    public Transform? seatedStatePotiion;
    public DancePeople? people;

    public float getOnPathLength => _getOnPathLength > 0f ? _getOnPathLength : _getOnPathLength = CaculatePathLength(getOnPath);
    public float getOffPathLength => _getOffPathLength > 0f ? _getOffPathLength : _getOffPathLength = CaculatePathLength(getOffPath);

    public Transform RestingPoint => seatedStatePotiion ?? Transform;
    public float DistanceFromAisle => MathF.Abs(Transform.LocalPosition.X);

    public static float CaculatePathLength(List<Transform> path) => Routes.FlatLength(path, 0, path.Count - 1);

    [Operation]
    public void GetSeatedStatePosition()
    {
        if (Transform.Children.Count > 0)
            seatedStatePotiion = Transform.Children[0];
    }

    public void SetSeatPath(List<Transform> path, bool getOnFlag)
    {
        if (getOnFlag)
            (getOnPath, _getOnPathLength) = (path, CaculatePathLength(path));
        else
            (getOffPath, _getOffPathLength) = (path, CaculatePathLength(path));
    }

    /// <summary>Puts a passenger straight onto the seat.</summary>
    public void Seat(DancePeople person)
    {
        people = person;
        person.Transform.SetPose(RestingPoint.Position, RestingPoint.Rotation);
        person.Aboard(true);
        if (person.seatIdleStateName.Length > 0)
            person.PlaySeated(0f);
    }
}
