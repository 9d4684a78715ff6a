using Kerbside.Content.Art;
using Kerbside.Game.World.Daylight;

namespace Kerbside.Content.World;

/// <summary>The day of free drive. It takes about a quarter of an hour, and goes on from where the player left it.</summary>
internal static class DayCycle
{
    private const float FirstHour = 9f, Speed = 0.25f, LightsOff = 6.7f, LightsOn = 17.3f;

    /// <summary>The sun rises a little north of east, so that no street lies wholly in shade at noon.</summary>
    private const float SunYaw = -115f;

    /// <summary>
    /// The sun goes out at 6 and at 18, so its colour has faded by then, and the ambient light alone must carry the night.
    /// </summary>
    private static readonly (float Hour, Color Sun, Color Ambient, Color Tint, float Shadows)[] Keys =
    [
        (4.5f, Color.Black, new(0.42f, 0.47f, 0.63f), new(0.15f, 0.2f, 0.36f), 0f),
        (6f, Color.Black, new(0.52f, 0.47f, 0.6f), new(0.95f, 0.62f, 0.62f), 0f),
        (6.7f, new(1.1f, 0.72f, 0.45f), new(0.58f, 0.54f, 0.63f), new(1.2f, 0.86f, 0.72f), 0.8f),
        (8.5f, new(1f, 0.95f, 0.85f), new(0.66f, 0.7f, 0.78f), Color.White, 1f),
        (15.5f, new(1f, 0.95f, 0.85f), new(0.66f, 0.7f, 0.78f), Color.White, 1f),
        (17.3f, new(1.25f, 0.78f, 0.42f), new(0.6f, 0.52f, 0.6f), new(1.27f, 0.8f, 0.58f), 0.8f),
        (18f, Color.Black, new(0.54f, 0.46f, 0.6f), new(1f, 0.56f, 0.56f), 0f),
        (19.5f, Color.Black, new(0.42f, 0.47f, 0.63f), new(0.15f, 0.2f, 0.36f), 0f),
    ];

    public static void Build(Light sun)
    {
        var root = new SceneObject("DayTime");
        OrviDayTimeSystem clock = root.Add(new OrviDayTimeSystem
        {
            sun = sun,
            nowTime = FirstHour,
            changeSpeed = Speed,
            timeInitType = OrviDayTimeSystem.TimeInitType.LastTime,
            nowLightAngle = Vector3.Up * SunYaw,
            datas = [Profile()],
        });
        clock.Owner.Add(
            new BuildLightmapDayTimeHandle { buildMaterials = [Materials.NightLamp], dayTimeStart = LightsOff, dayTimeEnd = LightsOn });
    }

    private static DayTimeData Profile()
    {
        var profile = new DayTimeData { name = "Fair" };
        foreach ((float hour, Color sun, Color ambient, Color tint, float shadows) in Keys)
        {
            profile.lightColorCurve.AddColor(sun, hour);
            profile.skyColorCurve.AddColor(ambient, hour);
            profile.skyBoxColorCurve.AddColor(tint, hour);
            profile.shadowCurve = profile.shadowCurve.With(new KeyedCurve.Key(hour, shadows));
        }

        return profile;
    }
}
