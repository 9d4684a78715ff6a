namespace Kerbside.Game.Play;

/// <summary>A line for the task bar.</summary>
public sealed record MissionInfoData(bool isSuccess, string info);
