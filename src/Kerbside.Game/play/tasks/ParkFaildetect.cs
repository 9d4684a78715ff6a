namespace Kerbside.Game.Play.Tasks;

/// <summary>Failed by rolling out of a bay's centre so many times.</summary>
public sealed class ParkFaildetect : LimitDetector
{
    protected override bool IsPastLimit => Counters.parkFailTimes >= maxTime;
}
