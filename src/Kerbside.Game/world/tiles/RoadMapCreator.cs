using Kerbside.Game.World.Weather;

namespace Kerbside.Game.World.Tiles;

/// <summary>Lays a road out from square tiles, as it was recorded while authoring, and sets the level's grade of snow.</summary>
public sealed partial class RoadMapCreator : Behaviour
{
    public const float TileSize = 130f;

    public bool autoCreat = true;

    /// <summary>The tile templates, by the names under which they are recorded. Each carries a <see cref="Map"/>.</summary>
    public (string Name, Template Template)[] maps = [];

    public required Template startMap;
    public required Template endMap;
    public List<string> mapsName = [];
    public List<Vector3> mapsPosition = [];
    public List<Vector3> mapsAnlge = [];
    public Vector3 startMapPosition;
    public Vector3 endMapPosition;
    public Vector3 startMapAngle;
    public Vector3 endMapAngle;
    public float BestTime;

    /// <summary>0 is no snow, 1 light snow and 2 heavy snow.</summary>
    public int weather;

    [Operation]
    public void CreatLevel()
    {
        for (int k = 0; k < mapsName.Count; k++)
        {
            foreach ((string name, Template template) in maps)
            {
                if (name == mapsName[k])
                    Place(template, mapsPosition[k], mapsAnlge[k]);
            }
        }

        Place(startMap, startMapPosition, startMapAngle);
        Place(endMap, endMapPosition, endMapAngle);
    }

    public void LoadLevel() => CreatLevel();

    protected override void Started()
    {
        if (autoCreat)
            CreatLevel();

        // Free drive has no weather object: its light belongs to the day-night clock.
        SceneChanger? changer = SceneGraph.Find<SceneChanger>();
        switch (weather)
        {
            case 0: changer?.SetNormal(); break;
            case 1: changer?.SetSmallSnow(); break;
            case 2: changer?.SetBigSnow(); break;
        }
    }

    private SceneObject Place(Template tile, Vector3 position, Vector3 angles) =>
        tile.Instantiate(position, Quaternion.Euler(angles), this);
}
