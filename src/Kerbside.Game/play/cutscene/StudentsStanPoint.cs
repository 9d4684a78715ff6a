namespace Kerbside.Game.Play.Cutscene;

/// <summary>Collects, for an author, where the markers below it stand.</summary>
public sealed class StudentsStanPoint : Behaviour
{
    public List<Vector3> StandPoints = [];

    [Operation]
    public void GetPoints() => StandPoints.AddRange(GetAllInChildren<Transform>().Skip(1).Select(marker => marker.Position));
}
