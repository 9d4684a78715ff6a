namespace Kerbside.Dev.Bench;

/// <summary>What one frame took, and whether the player had the wheel in it.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes, int DrawCalls, bool Driving);
