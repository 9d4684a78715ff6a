namespace Kerbside.Game.World.Daylight;

/// <summary>A 24-hour clock that drives the sun, the ambient light and the sky's tint from curves over the hour.</summary>
public sealed partial class OrviDayTimeSystem : Behaviour
{
    public enum TimeInitType
    {
        LocalTime,
        LastTime,
        FieldValue,
    }

    public const string SavedHourKey = "OrviDayTimeSystem_NowTime";

    private const int FramesPerUpdate = 10;
    private const float Midnight = 24f, Sunrise = 6f, Sunset = 18f, TurnsPerHour = 0.0417f;

    /// <summary>The hours over which the stars come out after sunset, and fade before sunrise.</summary>
    private const float Twilight = 1.5f;

    private static OrviDayTimeSystem? sington;

    /// <summary>The hour, from 0 to 24.</summary>
    public float nowTime;

    /// <summary>The hour that the scene was built with.</summary>
    public float _nowTime;

    /// <summary>Hours for each second of an update's step. Only one step in ten is an update.</summary>
    public float changeSpeed = 1f;

    public required Light sun;

    /// <summary>Which of <see cref="datas"/> is in use.</summary>
    public int index;

    public List<DayTimeData> datas = [];

    /// <summary>The sun's Euler angles; x follows the hour.</summary>
    public Vector3 nowLightAngle;

    public TimeInitType timeInitType;

    private bool _initFlag;

    private DayTimeData Profile => datas[index];

    public static OrviDayTimeSystem? GetSington() => Host.Current.Options.Editing ? SceneGraph.Find<OrviDayTimeSystem>() : sington.OrNull();

    public static float GetPreferencesNowTime(float defaultValue) => Prefs.GetFloat(SavedHourKey, defaultValue);

    public static void SetPreferencesNowTime(float targetValue) => Prefs.SetFloat(SavedHourKey, targetValue);

    /// <summary>Strictly between two hours.</summary>
    public bool IsBetween(float start, float end) => nowTime > start && nowTime < end;

    public void Init()
    {
        if (_initFlag || Host.Current.Options.Editing)
            return;

        _initFlag = true;
        if (timeInitType != TimeInitType.FieldValue)
        {
            _nowTime = nowTime;
            nowTime = timeInitType == TimeInitType.LastTime ? GetPreferencesNowTime(nowTime) : Clock.Now.Hour + Clock.Now.Minute / 60f;
        }

        NormalMode();
    }

    /// <summary>Moves the clock on by one update and shows it.</summary>
    public void NormalMode()
    {
        nowTime += changeSpeed * Clock.Delta;
        DayTimeData profile = Profile;
        WrapHour();
        Show(
            profile.lightColorCurve.GetColor(nowTime), profile.skyColorCurve.GetColor(nowTime), profile.skyBoxColorCurve.GetColor(nowTime),
            profile.shadowCurve.Evaluate(nowTime));
    }

    [Operation]
    public void AddTime()
    {
        nowTime++;
        NormalMode();
    }

    protected override void Created()
    {
        sington = this;
        if (!isEditorMode)
            Init();
    }

    protected override void PhysicsStep()
    {
        if (Clock.FrameCount % FramesPerUpdate != 0)
            return;

        if (isEditorMode)
            EditorMode();
        else
            NormalMode();
    }

    protected override void Destroyed()
    {
        if (timeInitType == TimeInitType.LastTime)
            SetPreferencesNowTime(nowTime);
    }

    private void WrapHour() => nowTime = nowTime > Midnight ? 0f : nowTime < 0f ? Midnight : nowTime;

    private void Show(Color sunlight, Color ambient, Color tint, float shadows)
    {
        bool isDay = IsBetween(Sunrise, Sunset);
        (sun.Color, sun.Intensity, sun.Shadows) = (sunlight, isDay ? 1f : 0f, isDay ? ShadowKind.Soft : ShadowKind.None);
        if (isDay)
            sun.ShadowStrength = shadows;
        nowLightAngle.X = Scalar.Clamp01(nowTime * TurnsPerHour) * 360f - 90f;
        sun.Transform.EulerAngles = nowLightAngle;

        Atmosphere air = Atmosphere.Current;
        (air.Ambient, air.Sky.Tint) = (ambient, tint);
        air.Darkness = air.Sky.Stars = Scalar.Clamp01(MathF.Max(Sunrise - nowTime, nowTime - Sunset) / Twilight);
        air.MatchFogToSky();
    }
}
