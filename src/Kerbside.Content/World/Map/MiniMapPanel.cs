using Kerbside.Content.Screens;
using Kerbside.Game.World.Guidance;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Content.World;

/// <summary>The map in the HUD's upper left corner, its big view, and the route to the arrow's target on both.</summary>
public static class MiniMapPanel
{
    /// <summary>The width and height of the small map.</summary>
    public const float Size = 176f;

    private const float Rim = 4f, IconInset = 18f, RouteWidth = 9f, RouteUnit = 10f;

    /// <summary>
    /// Adds the map to a canvas. What is added to it afterwards covers the map, and what was there lies under the big one.
    /// </summary>
    public static MiniMap Build(SceneElement canvas, RoadNetwork roads)
    {
        Image scrim = canvas.Blocker("MapScrim").Inactive();
        Image frame = canvas.Card("MiniMap", Color.Hex(0xE9EEF8), Size / 2f)
            .At(Anchor.TopLeft, Theme.Margin, -Theme.Margin, Size, Size).Pivoted().OnKey(Key.M);
        Mask window = frame.Group("Window").Stretched(Rim).Owner.Add<Mask>();
        UiRect center = window.Group("Center");
        UiRect layer = UiRect.Create("Map", center);
        UiRect picture = UiRect.Create("Picture", layer).Sized(MapPicture.Area.Width, MapPicture.Area.Height);
        MapPicture.Place(picture);

        UiRect borders = frame.Group("Limits").Stretched(IconInset);
        Transform[] limits = [.. ((Anchor[])[Anchor.Top, Anchor.Bottom, Anchor.Left, Anchor.Right])
            .Select(side => borders.Group(side.ToString()).At(side, 0f, 0f, 0f, 0f))];
        MiniMap map = frame.Owner.Add(new MiniMap
        {
            center = center,
            map = layer,
            mapImageRoot = picture,
            centeroffset = -MapPicture.Area.Center,
            limits = limits,
            rangePoint = limits[0],
            useRange = true,
            followPlayer = true,
            isAngleFollowPlayer = true,
            setTimeScale = true,
            closeMapScale = 0.66f,
            openMapScale = 0.74f,
            openMapSize = new Vector2(960f, 664f),
            drager = frame.Owner.Add(new ScrollView { Content = layer }),
            closeButton = frame.CloseButton().OnKey(Key.M, Key.Escape),
            closeFlags = [scrim.Owner, MapLegend.AddTo(picture).Owner],
            openFlags = [frame.KeyCap("M", 20f).At(Anchor.Bottom, 0f, -9f).Owner],
        });
        frame.With(new MapFrame { Map = map, Rim = frame, Window = window });
        AddRoute(map, roads.Navigation);
        return map;
    }

    private static void AddRoute(MiniMap map, TrafficNavigation navigation)
    {
        UiRect templates = map.Group("RouteMarkers").Inactive();
        navigation.mapNavigationPathConfigure = new TrafficMapNavigationItems
        {
            map = map,
            itemUnit = RouteUnit,
            straightItemPrefab =
                templates.Box("Leg", Theme.Accent, radius: 0f).At(0f, 0f).Sized(RouteWidth, RouteUnit).Pivoted(Anchor.Bottom),
            dotItemPrefab = templates.Picture("Joint", Shapes.Circle, RouteWidth, RouteWidth).Tinted(Theme.Accent),
        };

        RouteEnds ends = navigation.Owner.Add(new RouteEnds
        {
            source = navigation.Owner.Child("RouteSource").Transform,
            target = navigation.Owner.Child("RouteTarget").Transform,
        });
        navigation.targetNavigationList.Add(ends.route = new TrafficNavigationPath(ends.source, ends.target)
        {
            navigationOption = NavigationOption.Map,

            // A route that may run against the roads starts behind the bus and comes into a stop's street from its far end, so
            // a player who follows it turns round and arrives in the oncoming lane, with the bay across the road.
            supportInverse = false,
            mapNavigation = new TrafficMapNavigationItems(navigation.mapNavigationPathConfigure),
        });
    }
}
