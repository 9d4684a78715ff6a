namespace Kerbside.Dev.Bench;

/// <summary>What one frame took, and whether the player had the bus under way in it.</summary>
public readonly record struct FrameCost(double Milliseconds, long Bytes, int DrawCalls, bool Driving);
