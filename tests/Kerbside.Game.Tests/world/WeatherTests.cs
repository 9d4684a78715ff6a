/*
 * Checks the weather presets, the zones that hold off rain, a simpler snow switch, and the clock
 * that drives sun, lamps and windows. The tests share no fields: each opens its own host or game
 * before it builds any object, and closes it at the end. Weather builds a SceneChanger with four
 * presets whose values follow from their number, and DayClock builds a clock with a sun and one
 * set of curves. Most checks let time run first, because presets and companions act in later
 * frames.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Stops;
using Kerbside.Game.World.Daylight;
using Kerbside.Game.World.Weather;

namespace Kerbside.Game.Tests.World;

public sealed class WeatherTests
{
    [Fact]
    public void The_levels_preset_is_applied_after_a_moment()
    {
        using var game = TestGame.Empty();
        SceneChanger changer = Weather(levelWeather: 2, rains: false);
        // Together with the 0.1 s below, this brackets the delay: the preset must come between
        // 0.25 s and 0.35 s.
        game.Run(0.25f);
        Assert.Null(changer.Applied);

        game.Run(0.1f);
        // Level weather counts from 1 and the list from 0, so weather 2 is index 1, whose light
        // value is 2.
        WeatherData second = changer.weatherList[1];
        Assert.Same(second.skipBox, Atmosphere.Current.Sky);
        Assert.Equal(
            (second.skyColor, second.waterColor, 2f), (Atmosphere.Current.Ambient, changer.water.HorizonColor, changer.light.Intensity));
    }

    [Fact]
    public void An_author_captures_the_scene_into_each_preset_and_applies_it_again()
    {
        using var game = TestGame.Empty();
        SceneChanger changer = Weather(levelWeather: 1, rains: false);
        (Action Capture, Action Apply)[] presets =
        [
            (changer.GetWeather1, changer.SetWeather1), (changer.GetWeather2, changer.SetWeather2),
            (changer.GetWeather3, changer.SetWeather3), (changer.GetWeather4, changer.SetWeather4),
        ];
        // All four are captured before any is applied, with intensities 10 to 13, so a capture
        // that landed in another's preset would show up below.
        foreach ((int index, (Action capture, _)) in presets.Index())
        {
            changer.light.Intensity = 10f + index;
            capture();
        }

        foreach ((int index, (_, Action apply)) in presets.Index())
        {
            apply();
            Assert.Equal((10f + index, changer.weatherList[index]), (changer.light.Intensity, changer.Applied));
        }
    }

    [Fact]
    public void A_bus_that_starts_under_a_roof_stays_dry_when_the_rain_sets_in()
    {
        using var game = TestGame.Empty();
        SceneChanger changer = Weather(levelWeather: 3, rains: true);
        // Called before the preset is applied. The preset brings rain within the half second, but
        // must not switch it on until StartRain lifts the hold.
        changer.StopRain();
        game.Run(0.5f);
        Assert.False(changer.rain.ActiveSelf);

        changer.StartRain();
        Assert.True(changer.rain.ActiveSelf);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void A_no_rain_zone_holds_off_the_rain_of_the_preset_that_was_applied(int levelWeather, bool rains)
    {
        // Level 0 is not the number of any preset, yet its dry case still expects the rain object
        // to be switched off.
        using var game = TestGame.Empty();
        SceneChanger changer = Weather(levelWeather, rains);
        var zone = new SceneObject("Bridge");
        zone.Add(new BoxCollider { IsTrigger = true });
        zone.Add(new NoRainTrigger { sceneChanger = changer });
        Transform bus = RoadSketch.Thing(0, -10, ParkingProbe.Name);
        bus.Owner.Add(new Body { IsKinematic = true });
        bus.Owner.Add(new BoxCollider { IsTrigger = true });

        bool RainsAt(float z)
        {
            bus.Position = Vector3.Forward * z;
            // Half a second covers the preset's delay on the first call, and the trigger's entry
            // or exit on the later ones.
            game.Run(0.5f);
            return changer.rain.ActiveSelf;
        }

        // Elements are evaluated from left to right, so the bus stands before, in and beyond the
        // zone in that order. Rain may return at the end only if the preset has it.
        Assert.Equal([rains, false, rains], [RainsAt(-10f), RainsAt(0f), RainsAt(10f)]);
    }

    [Fact]
    public void The_simple_switch_darkens_its_sky_and_never_stops_its_snow()
    {
        using var host = new TestHost();
        var control = new WeatherCtrl { sky = Sky.Clear, snow1 = new SceneObject("Light"), snow2 = new SceneObject("Heavy") };
        // Both start switched off, so whatever is active later was switched on by the control.
        control.snow1.SetActive(false);
        control.snow2.SetActive(false);

        control.SetBigSnow();
        Assert.Equal(0.83f, control.sky.Exposure);
        control.SetNormal();
        // SetNormal brings the exposure back to 1.73 but leaves the heavy snow on, and
        // SetSmallSnow then adds the light snow to it.
        Assert.Equal((1.73f, false, true), (control.sky.Exposure, control.snow1.ActiveSelf, control.snow2.ActiveSelf));
        control.SetSmallSnow();
        Assert.Equal((1.15f, true, true), (control.sky.Exposure, control.snow1.ActiveSelf, control.snow2.ActiveSelf));
    }

    [Theory]
    [InlineData(OrviDayTimeSystem.TimeInitType.LocalTime, 14.5f)]
    [InlineData(OrviDayTimeSystem.TimeInitType.LastTime, 15.2f)]
    [InlineData(OrviDayTimeSystem.TimeInitType.FieldValue, 8f)]
    public void The_clock_starts_as_it_is_told_and_only_a_last_time_clock_is_saved(OrviDayTimeSystem.TimeInitType start, float hour)
    {
        // The host's date is set to 14:30, which the local-time clock must read as 14.5.
        using var host = new TestHost(new HostOptions { Content = new ContentLibrary(), StartDate = new DateTime(2026, 6, 1, 14, 30, 0) });
        // Stored before the clock is created, because its hour is checked before any frame has
        // run.
        OrviDayTimeSystem.SetPreferencesNowTime(15.2f);
        OrviDayTimeSystem clock = DayClock(8f, start);
        Assert.Equal(hour, clock.nowTime, 0.001f);

        host.Run(10f);
        // Ten real seconds advance the clock by one hour at its default speed.
        Assert.Equal(hour + 1f, clock.nowTime, 0.001f);
        clock.Owner.DestroyNow();
        // Saving happens by the time the clock is destroyed: a last-time clock leaves 15.2 + 1 =
        // 16.2, and the others leave the stored 15.2 alone.
        Assert.Equal(start == OrviDayTimeSystem.TimeInitType.LastTime ? 16.2f : 15.2f, OrviDayTimeSystem.GetPreferencesNowTime(0f), 0.001f);
    }

    [Theory]
    [InlineData(6f, false, false)]
    [InlineData(6.01f, true, false)]
    [InlineData(9f, true, false)]
    [InlineData(9.01f, true, true)]
    [InlineData(18f, false, false)]
    [InlineData(24.04f, false, false)]
    public void The_sun_and_the_companions_tell_day_from_night(float hour, bool sunShines, bool isDay)
    {
        using var host = new TestHost();
        OrviDayTimeSystem clock = DayClock(hour, OrviDayTimeSystem.TimeInitType.FieldValue);
        // Stops the clock, so that ten frames cannot carry an hour such as 6 or 9 over its limit.
        // Both limits are exclusive: at 6 the sun is still off, and at 9 it is not yet day.
        clock.changeSpeed = 0f;
        var (lamp, stall, windows) = (new SceneObject("Lamp"), new SceneObject("Stall"), new Material());
        clock.Owner.Add(new DayNightItem { nightItem = [lamp], dayItem = [stall] });
        clock.Owner.Add(new BuildLightmapDayTimeHandle { buildMaterials = [windows] });
        host.Step(10);

        // Past midnight the clock restarts at exactly 0, so 24.04 does not become 0.04.
        Assert.Equal(hour > 24f ? 0f : hour, clock.nowTime);
        Assert.Equal(sunShines ? 1f : 0f, clock.sun.Intensity);
        Assert.Equal((!isDay, isDay, isDay ? 0f : 1f), (lamp.ActiveSelf, stall.ActiveSelf, windows.LightValue));
        clock.Owner.DestroyNow();
        // The material outlives the clock, so its night value of 1 must be taken back when the
        // clock goes.
        Assert.Equal(0f, windows.LightValue);
    }

    [Fact]
    public void Colours_that_an_author_records_come_back_at_their_hours()
    {
        using var host = new TestHost();
        OrviDayTimeSystem clock = DayClock(0f, OrviDayTimeSystem.TimeInitType.FieldValue);
        clock.AddNewData();
        // Selects the set just added, so the colours are recorded there and the first set stays as
        // it was.
        clock.index = 1;
        // Hour 10 comes twice, and the later red has to replace the green.
        foreach ((float hour, Color color) in new[] { (10f, Color.Green), (14f, Color.Blue), (10f, Color.Red) })
        {
            (clock.nowTime, clock.sunColor) = (hour, color);
            clock.SettingNowValue();
        }

        clock.NormalMode();
        Assert.Equal(Color.Red, clock.sun.Color);
        clock.AddTime();
        clock.AddTime();
        // Two steps lead from 10 to 12, halfway between red at 10 and blue at 14, so each
        // contributes half.
        Assert.Equal(new Color(0.5f, 0f, 0.5f), clock.sun.Color);
        Assert.True(clock.sun.Transform.Forward.Y < -0.99f);
        Assert.Equal("NewData1", clock.datas[1].name);

        (clock.isEditorMode, clock.sunColor) = (true, Color.Green);
        // In editor mode a second of running neither moves the hour nor puts the recorded colour
        // back over the one set by hand.
        host.Run(1f);
        Assert.Equal((12f, Color.Green), (clock.nowTime, clock.sun.Color));
        clock.ClearNowCurveData();
        clock.NormalMode();
        // With its keys cleared, the curve gives black.
        Assert.Equal(Color.Black, clock.sun.Color);
    }

    /// <summary>
    /// Hour and start mode are set before the clock joins its object, so it already has them when
    /// it starts up.
    /// </summary>
    private static OrviDayTimeSystem DayClock(float hour, OrviDayTimeSystem.TimeInitType start) => new SceneObject("Clock").Add(
        new OrviDayTimeSystem { sun = new SceneObject("Sun").Add<Light>(), nowTime = hour, timeInitType = start, datas = [new()] });

    private static SceneChanger Weather(int levelWeather, bool rains)
    {
        // Written to the current level's data before the SceneChanger exists, so that the weather
        // is there when it looks for its preset.
        Main.GetNowLevelData(Main.GetUserData().nowlevel).weather = levelWeather;
        // The number sets the shade of both colours and the light, which tells the presets apart;
        // rain is the same in all four.
        WeatherData Preset(int number) =>
            new() { skyColor = Color.Red.Shaded(number), waterColor = Color.Blue.Shaded(number), lightValue = number, rain = rains };

        return new SceneObject("Weather").Add(new SceneChanger
        {
            light = new SceneObject("Sun").Add<Light>(),
            rain = new SceneObject("Rain"),
            water = new Material(),
            weatherList = [Preset(1), Preset(2), Preset(3), Preset(4)],
        });
    }
}
