namespace Kerbside.Content.Levels;

/// <summary>The weather presets, numbered as a level's record names them.</summary>
public enum LevelWeather
{
    Clear = 1,
    Sunset,
    Rain,
    Night,
}
