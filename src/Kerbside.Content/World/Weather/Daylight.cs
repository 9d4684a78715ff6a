using Kerbside.Content.City;
using Kerbside.Game.Catalogue;
using Kerbside.Game.World.Weather;

namespace Kerbside.Content.World;

/// <summary>The sun of a scene in the city, and whatever rules it. The weather and the clock would overwrite each other.</summary>
public static class Daylight
{
    /// <summary>Adds the level's weather, or for free drive the day-night clock, to the scene that is being built.</summary>
    public static void Build(bool isFreeDrive)
    {
        Light sun = new SceneObject("Sun").Add<Light>();
        if (isFreeDrive)
            DayCycle.Build(sun);
        else
            BuildWeather(sun);
    }

    private static void BuildWeather(Light sun)
    {
        var root = new SceneObject("Weather");
        SceneChanger changer = root.Add(new SceneChanger
        {
            light = sun,
            water = CityScenery.Water,
            rain = Precipitation.Rain(root),
            weatherList = WeatherPresets.Create(),
        });

        Bounds roofed = StreetPlan.City.NoRainZone;
        SceneObject zone = root.Child("NoRainZone", roofed.Center);
        zone.Layer = GameLayers.Ignore_Raycast;
        zone.Add(new BoxCollider { IsTrigger = true, Size = roofed.Size });
        zone.Add(new NoRainTrigger { sceneChanger = changer });

        // The weather object waits a moment before it acts, and a night level should not open with a flash of day.
        changer.SetWeatherData(SceneChanger.LevelPreset ?? 0);
    }
}
