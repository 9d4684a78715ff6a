namespace Kerbside.Game.World.Daylight;

public sealed partial class OrviDayTimeSystem
{
    /// <summary>The clock stands, and shows the four values below instead of its curves.</summary>
    public bool isEditorMode;

    public Color sunColor;
    public Color skyBoxColor;
    public Color skyColor;
    public float shadowStrength;

    public void EditorMode()
    {
        WrapHour();
        Show(sunColor, skyColor, skyBoxColor, shadowStrength);
    }

    /// <summary>Records the preview values in the current profile, at the present hour.</summary>
    [Operation]
    public void SettingNowValue()
    {
        Profile.lightColorCurve.AddColor(sunColor, nowTime);
        Profile.skyColorCurve.AddColor(skyColor, nowTime);
        Profile.skyBoxColorCurve.AddColor(skyBoxColor, nowTime);
        Profile.shadowCurve = Profile.shadowCurve.With(new KeyedCurve.Key(nowTime, shadowStrength));
    }

    [Operation]
    public void ClearNowCurveData()
    {
        Profile.lightColorCurve.Clear();
        Profile.skyColorCurve.Clear();
        Profile.skyBoxColorCurve.Clear();
        Profile.shadowCurve = KeyedCurve.Empty;
    }

    [Operation]
    public void AddNewData() => datas.Add(new DayTimeData { name = $"NewData{datas.Count}" });
}
