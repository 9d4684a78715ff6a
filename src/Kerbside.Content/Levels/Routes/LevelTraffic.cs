namespace Kerbside.Content.Levels;

/// <summary>How busy the streets are; the value is the most cars that are about the bus at once.</summary>
public enum LevelTraffic
{
    None = 0,
    Light = 4,
    Normal = 8,
    Heavy = 14,
}
