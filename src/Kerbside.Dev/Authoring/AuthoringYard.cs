/*
 * Builds a small scene in code, with something for each of several authoring tools to work on, and
 * registers it as a template next to a bare lamp object. Library makes the game's content and adds
 * both on first use, then hands out that same instance; Register does the same for a library the
 * caller already has. Build puts the objects together from the top down, since later components
 * are given references to earlier ones.
 */
using Kerbside.Content;
using Kerbside.Game.Tools.Authoring;
using Kerbside.Game.World.Daylight;

namespace Kerbside.Dev.Authoring;

/// <summary>
/// A yard to try the authoring tools on, beside the game's own scenes and templates: a bench, a grid of slots, two fences, a sign,
/// a walking figure, a piece of ground with trees and a day-night clock that stands still for editing.
/// </summary>
public static class AuthoringYard
{
    public const string Path = "Authoring/Yard", Lamp = "Authoring/Lamp";

    private static readonly Lazy<ContentLibrary> WithYard = new(() => Register(GameContent.Create()));

    /// <summary>The game's content and the yard.</summary>
    public static ContentLibrary Library => WithYard.Value;

    public static ContentLibrary Register(ContentLibrary library)
    {
        library.AddTemplate(Lamp, () => new SceneObject("Lamp"));
        library.AddTemplate(Path, Build);
        return library;
    }

    private static SceneObject Build()
    {
        var yard = new SceneObject("Yard");
        SceneObject bench = yard.Child("Bench", new Vector3(1.3f, 0.7f, 2f));
        bench.Child("Leg").Child("LegTarget");
        // The two submeshes are the same triangle wound opposite ways, so it has a front on either
        // side, and each takes the material at its own index: "Wood" for the first, "Paint" for
        // the second.
        MeshRenderer seat = bench.Add(new MeshRenderer
        {
            Mesh = new Mesh { Name = "Bench", Positions = [new(0, -0.5f, 0), Vector3.Right, Vector3.Up], SubMeshes = [[0, 1, 2], [0, 2, 1]] },
            Materials = [new Material { Name = "Wood" }, new Material { Name = "Paint" }],
        });
        SceneObject painter = yard.Child("Painter");
        // The three components form a chain on one object: the replacer asks the condition, which
        // asks the selector, whose results already hold the bench's renderer.
        var selector = painter.Add(new SceneObjectSelector { targetTypeName = nameof(Renderer), results = [seat] });
        painter.Add(new MaterialReplace { selector = painter.Add(new SelectorRendererCondition { targetSelector = selector }) });

        SceneObject grid = yard.Child("Grid");
        for (int i = 0; i < 3; i++)
            grid.Child($"Slot{i}");
        SceneObject marker = yard.Child("Marker");

        SceneObject fences = yard.Child("Fences");
        // The first fence is straight and ends at (10, 0, 0), where the second begins and then
        // bends through a middle point. Both owners carry the same tag, so they can be found
        // together.
        Spline.Create("A", fences, [default, new Vector3(10, 0, 0)], Interpolation.Linear).Owner.Tag = "Fence";
        Spline.Create("B", fences, [new Vector3(10, 0, 0), new Vector3(12, 0, 3), new Vector3(14, 0, 0)], Interpolation.Linear).Owner.Tag = "Fence";

        SceneObject sign = yard.Child("Sign");
        sign.Add(new Image());
        sign.Child("Caption").Add(new Text { Font = Font.Bold, Value = "Yard" });
        yard.Child("Figure").Add(new Animator
        {
            Skeleton = new Skeleton { Joints = [new Joint(-1, default)] },
            States = [new("Stand", 2f, static (_, _) => { }), new("Walk", 1f, static (_, _) => { })],
        });

        var ground = new TerrainData(9, new Vector3(16, 10, 16))
        {
            TreePrototypes = [new(null)],
            TreeInstances = [new(new Vector3(0.5f, 0, 0.5f), 1, 1, 0, 0), new(new Vector3(0.2f, 0, 0.7f), 1, 1, 0, 0)],
        };
        // A one-by-one array changes a single height sample and leaves the others as they were.
        ground.SetHeights(4, 0, new[,] { { 0.5f } });
        SceneObject land = yard.Child("Ground");
        Terrain terrain = land.Add(new Terrain { Data = ground });
        land.Add(new TerrainDataViewer { targetTerrain = terrain });
        // The marker made earlier serves as the test point, so moving it moves what this tool
        // works from.
        land.Add(new TerrainPlaneSetter { targetTerrain = terrain, testTransform = marker.Transform });

        // Made before the clock, which needs the light itself to drive it.
        Light sun = yard.Child("Sun").Add<Light>();
        yard.Child("DayTime").Add(new OrviDayTimeSystem
        {
            sun = sun,
            isEditorMode = true,
            nowTime = 12f,
            sunColor = Color.White,
            skyColor = new Color(0.66f, 0.7f, 0.78f),
            skyBoxColor = Color.White,
            shadowStrength = 1f,
            datas = [Fair()],
        });
        return yard;
    }

    /// <summary>A day with a dark night and a bright noon, to be edited.</summary>
    private static DayTimeData Fair()
    {
        var day = new DayTimeData { name = "Fair" };
        // Two keys make the day: light, sky and shadow go from 0.2 at hour 0 to 1 at hour 12,
        // while the sky box stays white at both.
        foreach ((float hour, float light) in (ReadOnlySpan<(float, float)>)[(0f, 0.2f), (12f, 1f)])
        {
            var shade = new Color(light, light, light);
            day.lightColorCurve.AddColor(shade, hour);
            day.skyColorCurve.AddColor(shade, hour);
            day.skyBoxColorCurve.AddColor(Color.White, hour);
            // With returns the changed curve, so it must be assigned back or the key would be
            // lost; the colour curves above are added to in place.
            day.shadowCurve = day.shadowCurve.With(new KeyedCurve.Key(hour, light));
        }

        return day;
    }
}
