using Kerbside.Game.Core.Data;

namespace Kerbside.Game.World.Weather;

/// <summary>The weather of a level: applies the preset that the level's record names, and holds its rain off under roofs.</summary>
public sealed class SceneChanger : Behaviour
{
    public const float SmallSnowExposure = 1.15f;
    public const float BigSnowExposure = 0.83f;

    private const int RandomPresets = 4;
    private const float ApplyDelay = 0.3f;

    public required SceneObject rain;
    public required Material water;
    public required WeatherData[] weatherList;
    public required Light light;

    /// <summary>A no-rain zone is holding the rain off.</summary>
    public bool startRain;

    private bool isSheltered;

    /// <summary>The preset in force. The record cannot say which, since it may ask for a random one.</summary>
    public WeatherData? Applied { get; private set; }

    /// <summary>The index of the preset that the current level's record names; none when it asks for a random one.</summary>
    public static int? LevelPreset => Main.GetNowLevelData(Main.GetUserData().nowlevel).weather is var number and > 0 ? number - 1 : null;

    public void Init() => FreashScene();

    public void FreashScene() => SetWeatherData(LevelPreset ?? Rng.Range(0, RandomPresets));

    public void SetWeatherData(int index)
    {
        WeatherData preset = Applied = weatherList[index];
        Atmosphere air = Atmosphere.Current;
        air.Sky = preset.skipBox;
        air.Sky.Tint = preset.skyBoxColor;
        (air.Ambient, air.Darkness) = (preset.skyColor, preset.darkness);
        (air.FogStart, air.FogEnd) = preset.fog ?? (air.FogStart, air.FogEnd);
        air.MatchFogToSky();

        water.HorizonColor = preset.waterColor;
        (light.Color, light.Intensity, light.ShadowStrength) = (preset.lightColor, preset.lightValue, preset.shadowStrength);
        light.Transform.EulerAngles = preset.sunAngles ?? light.Transform.EulerAngles;
        ShowRain();
    }

    public void SetWeather1() => SetWeatherData(0);

    public void SetWeather2() => SetWeatherData(1);

    public void SetWeather3() => SetWeatherData(2);

    public void SetWeather4() => SetWeatherData(3);

    /// <summary>Authoring: captures the scene's present look into a preset. Whether it rains is left as it was.</summary>
    public void GetWeatherData(int index)
    {
        WeatherData preset = weatherList[index];
        Atmosphere air = Atmosphere.Current;
        (preset.skipBox, preset.skyBoxColor, preset.skyColor) = (air.Sky, air.Sky.Tint, air.Ambient);
        (preset.darkness, preset.fog, preset.waterColor) = (air.Darkness, (air.FogStart, air.FogEnd), water.HorizonColor ?? air.FogColor);
        (preset.lightColor, preset.lightValue) = (light.Color, light.Intensity);
        (preset.sunAngles, preset.shadowStrength) = (light.Transform.EulerAngles, light.ShadowStrength);
    }

    [Operation]
    public void GetWeather1() => GetWeatherData(0);

    [Operation]
    public void GetWeather2() => GetWeatherData(1);

    [Operation]
    public void GetWeather3() => GetWeatherData(2);

    [Operation]
    public void GetWeather4() => GetWeatherData(3);

    public void StopRain() => HoldRain(true);

    public void StartRain() => HoldRain(false);

    public void SetNormal() => Expose(Sky.NormalExposure);

    public void SetSmallSnow() => Expose(SmallSnowExposure);

    public void SetBigSnow() => Expose(BigSnowExposure);

    protected override void Created() => CallAfter(Init, ApplyDelay);

    /// <summary>The water's material outlives the scene, and must not carry a night sea into the next.</summary>
    protected override void Destroyed() => water.HorizonColor = null;

    private static void Expose(float exposure)
    {
        Atmosphere.Current.Sky.Exposure = exposure;
        Atmosphere.Current.MatchFogToSky();
    }

    private void HoldRain(bool held)
    {
        isSheltered = held;
        if (Applied is { rain: true })
            ShowRain();
    }

    /// <summary>A vehicle that starts under a roof has entered its zone before the level's preset is applied.</summary>
    private void ShowRain()
    {
        bool rains = Applied is { rain: true };
        startRain = rains && isSheltered;
        rain.SetActive(rains && !isSheltered);
    }
}
