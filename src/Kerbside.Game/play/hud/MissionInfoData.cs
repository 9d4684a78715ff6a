namespace Kerbside.Game.Play.Hud;

/// <summary>A line for the task bar.</summary>
public sealed record MissionInfoData(bool isSuccess, string info);
