/*
 * Holds the look of each level's weather as plain data: sky, light, water, fog and whether it
 * rains. Daylight gives the array from Create to the SceneChanger and then picks an entry by its
 * index, falling back to 0, the clear one, when no level preset is set. Names runs parallel to
 * that array, so a weather added, removed or moved in one must change in the other too.
 */
using Kerbside.Game.World.Weather;

namespace Kerbside.Content.World;

/// <summary>The weathers of the levels, in the order by which a level's record counts them from 1.</summary>
public static class WeatherPresets
{
    public static IReadOnlyList<string> Names { get; } = ["clear", "sunset", "rain", "night"];

    /// <summary>New ones each time, since a scene changes the sky that it shows.</summary>
    public static WeatherData[] Create() => [Clear, Sunset, Rain, Night];

    /// <summary>
    /// Sets no light value, shadow strength, darkness or rain, so WeatherData's own defaults hold
    /// for these.
    /// </summary>
    private static WeatherData Clear => new()
    {
        skipBox = Sky.Clear,
        skyColor = new Color(0.66f, 0.7f, 0.78f),
        waterColor = Color.Hex(0x9CCFEA),
        lightColor = Color.Hex(0xFFF4DE),
        sunAngles = new Vector3(48f, -32f, 0f),
        fog = (90f, 420f),
    };

    /// <summary>
    /// The sun stands only 17 degrees up, against 48 in the clear preset, which makes shadows long.
    /// </summary>
    private static WeatherData Sunset => new()
    {
        skipBox = new Sky(Zenith: Color.Hex(0x4B5FAE), Horizon: Color.Hex(0xFFB47E), Clouds: Color.Hex(0xFFC3AE), CloudCover: 0.45f),
        skyColor = new Color(0.58f, 0.5f, 0.6f),
        waterColor = Color.Hex(0xFFB98A),
        lightColor = Color.Hex(0xFFB26B),
        lightValue = 1.3f,
        sunAngles = new Vector3(17f, 62f, 0f),
        shadowStrength = 0.9f,
        darkness = 0.45f,
        fog = (70f, 400f),
    };

    /// <summary>
    /// The one preset that turns rain on. Its shadow strength is zero, as under a closed cloud
    /// cover.
    /// </summary>
    private static WeatherData Rain => new()
    {
        skipBox = new Sky(Zenith: Color.Hex(0x748396), Horizon: Color.Hex(0x9AA7B4), Clouds: Color.Hex(0xA9B4C0), CloudCover: 0.9f),
        skyColor = new Color(0.6f, 0.65f, 0.72f),
        waterColor = Color.Hex(0x94A5B1),
        lightColor = Color.Hex(0xD5E0EE),
        lightValue = 0.35f,
        rain = true,
        sunAngles = new Vector3(58f, -20f, 0f),
        shadowStrength = 0f,
        darkness = 0.25f,
        fog = (30f, 300f),
    };

    /// <summary>
    /// The light here is dim and bluish, and darkness is at 1, the highest of the presets.
    /// </summary>
    private static WeatherData Night => new()
    {
        skipBox =
            new Sky(Zenith: Color.Hex(0x070D26), Horizon: Color.Hex(0x26365F), Clouds: Color.Hex(0x303E66), CloudCover: 0.25f, Stars: 1f),
        skyColor = new Color(0.34f, 0.39f, 0.54f),
        waterColor = Color.Hex(0x2C4272),
        lightColor = Color.Hex(0xA9BEF2),
        lightValue = 0.5f,
        sunAngles = new Vector3(42f, 140f, 0f),
        shadowStrength = 0.8f,
        darkness = 1f,
        fog = (50f, 340f),
    };
}
