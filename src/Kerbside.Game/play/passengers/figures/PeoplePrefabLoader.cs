namespace Kerbside.Game.Play.Passengers;

/// <summary>The scene's pool of figure templates. Each is drawn once before any is drawn again, so a crowd has few twins.</summary>
public sealed class PeoplePrefabLoader : Behaviour
{
    public const string ResourcePath = "PeoplePrefabLoader";

    public static PeoplePrefabLoader? sington;

    /// <summary>Everybody who rides the bus, whatever their age.</summary>
    public List<Template> dancePeoplePrefabList_Student = [];
    public List<Template> dancePeoplePrefabList_Mother = [];
    public List<Template> dancePeoplePrefabList_Father = [];
    public List<Template> dancePeoplePrefabList_Teacher = [];
    public List<Template> usedDancePeoplePrefabList = [];
    public List<Template> usedTeacherPrefabList = [];

    public static PeoplePrefabLoader GetSington() =>
        sington = sington.OrNull() ?? SceneGraph.Find<PeoplePrefabLoader>()
            ?? Resource.Instantiate(ResourcePath).Require<PeoplePrefabLoader>();

    public Template RandomDancePeoplePrefab() => Rng.TakeInTurn(dancePeoplePrefabList_Student, usedDancePeoplePrefabList);

    public Template RandomTeacherPrefab() => Rng.TakeInTurn(dancePeoplePrefabList_Teacher, usedTeacherPrefabList);

    protected override void Created()
    {
        if (sington.IsAlive() && sington != this)
            Owner.Destroy();
        else
            sington = this;
    }
}
