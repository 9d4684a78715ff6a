using Kerbside.Game.World.Tiles;

namespace Kerbside.Content.City.Scenery;

/// <summary>The road that loops out of town and back, recorded as the tiles that a <see cref="RoadMapCreator"/> lays.</summary>
internal static class CountryRoad
{
    private const float Tile = RoadMapCreator.TileSize, SecondsPerTile = 13f;

    private static readonly string[] Course = ["Eastgate", "Farm", "Windmill", "Northgate"];
    private static readonly Vector2[] Compass = [Vector2.UnitY, Vector2.UnitX, -Vector2.UnitY, -Vector2.UnitX];

    /// <summary>
    /// Registers the turning tables. A bend takes a route to the right as it stands, and to the left when turned a quarter.
    /// </summary>
    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(
            Map.StraightTable, () => Table(i => new MapData(Compass[i], [i * 90f, (i + 2) % 4 * 90f], [Compass[i], Compass[i]])));
        library.AddTemplate(
            Map.TurningTable,
            () => Table(i => new MapData(Compass[i], [i * 90f, (i + 1) % 4 * 90f], [Compass[(i + 1) % 4], Compass[(i + 3) % 4]])));
    }

    public static void AddTo(SceneObject parent, StreetPlan plan)
    {
        StreetPose entry = plan.Way(Course[0], Course[1]).At(0f, 0f);
        StreetPose exit = plan.Way(Course[^1], Course[^2]).At(0f, 0f);
        var road = new RoadMapCreator
        {
            maps = [(nameof(RoadTiles.Straight), RoadTiles.Straight), (nameof(RoadTiles.Bend), RoadTiles.Bend)],
            startMap = RoadTiles.Gateway,
            startMapPosition = entry.Point(0f, 0f, Tile / 2f),
            startMapAngle = Vector3.Up * entry.Yaw,
            endMap = RoadTiles.Gateway,
            endMapPosition = exit.Point(0f, 0f, Tile / 2f),
            endMapAngle = Vector3.Up * exit.Yaw,
        };

        // From edge to edge: the plan's road leaves each tile straight ahead, or else by the side that it has turned to.
        for (StreetPose edge = entry.Moved(0f, 0f, Tile); Vector3.Distance(edge.Position, exit.Point(0f, 0f, Tile)) > 1f;)
        {
            (Way way, float distance) = plan.Nearest(edge.Point(0f, 0f, 5f), edge.Forward);
            int turn = MathF.Sign(way.CurvatureAt(distance));
            StreetPose middle = edge.Moved(0f, 0f, Tile / 2f);
            road.mapsName.Add(turn == 0 ? nameof(RoadTiles.Straight) : nameof(RoadTiles.Bend));
            road.mapsPosition.Add(middle.Position);
            road.mapsAnlge.Add(Vector3.Up * (edge.Yaw + (turn < 0 ? 90f : 0f)));
            edge = middle.Turned(turn * 90f).Moved(0f, 0f, Tile / 2f);
            if (!plan.Extent.Grown(1f).Contains(edge.Position))
                throw new InvalidDataException($"The country road leaves its grid of tiles after {middle.Position}.");
        }

        road.BestTime = SecondsPerTile * road.mapsName.Count;
        parent.Child("CountryRoad").Add(road);
    }

    private static SceneObject Table(Func<int, MapData> row) =>
        new SceneObject("TurningTable").Add(new Map { mapDatas = [.. Enumerable.Range(0, Compass.Length).Select(row)] }).Owner;
}
