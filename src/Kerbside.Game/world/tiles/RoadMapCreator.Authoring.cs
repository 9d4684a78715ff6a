namespace Kerbside.Game.World.Tiles;

public sealed partial class RoadMapCreator
{
    private const int Attempts = 1000;
    private const float SecondsPerTile = 13f;

    /// <summary>How many tiles of each class a generated route gets.</summary>
    public int easyCount, mediumCount, hardCount;

    /// <summary>What is left of those while it is generated.</summary>
    public int easyCountSave, mediumCountSave, hardCountSave;

    /// <summary>The grid cell of each generated tile.</summary>
    public List<Vector2> mapIndex = [];

    /// <summary>The tiles of the last generation, from the start tile to the end tile.</summary>
    public List<Map> loadmap = [];

    public int nowIndex;

    /// <summary>The grid cell of the last tile placed.</summary>
    public Vector2 nowVec;

    /// <summary>Generates and records a new route. Its tiles may overlap.</summary>
    [Operation]
    public void CrearWorld()
    {
        Clear();
        (easyCountSave, mediumCountSave, hardCountSave) = (easyCount, mediumCount, hardCount);
        for (int attempt = 0; attempt < Attempts && easyCount >= 0 && mediumCount >= 0 && hardCount >= 0; attempt++)
            CreatOne();

        (startMapPosition, startMapAngle) = (default, default);
        loadmap.Insert(0, Place(startMap, startMapPosition, startMapAngle).Require<Map>());

        Vector2 leaving = loadmap[^1].outMapVec;
        nowVec += leaving;
        (endMapPosition, endMapAngle) = ((nowVec * TileSize).AtHeight(0f), Vector3.Up * EndTileYaw(leaving));
        loadmap.Add(Place(endMap, endMapPosition, endMapAngle).Require<Map>());
        BestTime = SecondsPerTile * mapsName.Count;
    }

    /// <summary>Draws a tile, and adds it to the route if the budgets of its classes allow.</summary>
    [Operation]
    public void CreatOne()
    {
        if (maps.Length == 0)
            return;

        (string name, Template template) = Rng.Pick(maps);
        Map tile = template.Instantiate<Map>(this);
        if (!Spend(tile.easy, ref easyCountSave) || !Spend(tile.medium, ref mediumCountSave) || !Spend(tile.hard, ref hardCountSave))
        {
            tile.Owner.DestroyNow();
            return;
        }

        Vector2 entry = nowIndex == 0 ? Vector2.UnitY : loadmap[^1].outMapVec;
        nowVec += entry;
        tile.Owner.Name = name;
        tile.Transform.SetPose((nowVec * TileSize).AtHeight(0f), Quaternion.Identity);
        tile.ChooseRotateRandom(entry);

        loadmap.Add(tile);
        mapIndex.Add(nowVec);
        mapsName.Add(name);
        mapsPosition.Add(tile.Transform.Position);
        mapsAnlge.Add(tile.Transform.EulerAngles);
        nowIndex++;
    }

    [Operation]
    public void Clear()
    {
        (nowIndex, nowVec) = (0, default);
        loadmap.ForEach(static tile => tile.Owner.DestroyNow());
        loadmap.Clear();
        mapIndex.Clear();
        mapsName.Clear();
        mapsPosition.Clear();
        mapsAnlge.Clear();
    }

    /// <summary>There is nothing to do: a layout is recorded as it is generated.</summary>
    [Operation]
    public void SaveLevel() { }

    private static bool Spend(bool isOfClass, ref int budget)
    {
        if (isOfClass && budget <= 0)
            return false;

        budget -= isOfClass ? 1 : 0;
        return true;
    }

    private static float EndTileYaw(Vector2 leaving) => (leaving.X, leaving.Y) switch
    {
        (1f, 0f) => 270f,
        (-1f, 0f) => 90f,
        (0f, 1f) => 180f,
        _ => 0f,
    };
}
