namespace Kerbside.Game.World.Tiles;

/// <summary>A square tile with a piece of road that runs straight or turns.</summary>
public sealed class Map : Behaviour
{
    /// <summary>Templates whose <see cref="mapDatas"/> is the turning table of each kind of tile.</summary>
    public const string StraightTable = "RoadMapData/0Road", TurningTable = "RoadMapData/90Road";

    private const float CombineDelay = 0.1f;

    public bool easy;
    public bool medium;
    public bool hard;
    public Renderer[] list = [];
    public MapData[] mapDatas = [];
    public bool is90;

    /// <summary>The grid direction in which the route leaves this tile.</summary>
    public Vector2 outMapVec;

    /// <summary>Turns the tile in one of the ways that take a route entering in this direction. With none it stays as it is.</summary>
    public void ChooseRotateRandom(Vector2 mapVec)
    {
        Map table = Resource.Instantiate(is90 ? TurningTable : StraightTable).Require<Map>();
        mapDatas = table.mapDatas;
        table.Owner.DestroyNow();
        if (Array.Find(mapDatas, row => Vector2.DistanceSquared(row.inMap, mapVec) < 1e-10f) is not { } choices)
            return;

        int choice = Rng.Range(0, choices.outRotate.Length);
        (Transform.EulerAngles, outMapVec) = (Vector3.Up * choices.outRotate[choice], choices.outMap[choice]);
    }

    public void SetVisibal() => Array.ForEach(list, static renderer => renderer.Enabled = true);

    public void SetDisVisibal() => Array.ForEach(list, static renderer => renderer.Enabled = false);

    protected override void Created()
    {
        list = [.. GetAllInChildren<Renderer>()];
        CallAfter(Combine, CombineDelay);
    }

    private void Combine() => StaticMeshes.Combine(Owner);
}
