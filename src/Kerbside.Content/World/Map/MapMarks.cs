using Kerbside.Content.Screens;
using Kerbside.Game.World.MiniMaps;
using static Kerbside.Content.Screens.IconPaths;

namespace Kerbside.Content.World;

/// <summary>The mini-map's icon of the player.</summary>
public static class MapMarks
{
    private const string Arrowhead = "M12 3.5L18.6 19.2L12 15.6L5.4 19.2Z";

    private static readonly Sprite Arrow = Icon(Solid(Arrowhead, Theme.Night, rounding: 2.4f), Solid(Arrowhead));

    /// <summary>Makes a vehicle the one that the map follows.</summary>
    public static MiniMapPoint Player(SceneObject vehicle) =>
        vehicle.Add(new MiniMapPoint { type = MiniMapPoint.MiniPointType.Player, pointSptite = Arrow, width = 28f, height = 28f });
}
