namespace Kerbside.Game.Play.Tasks;

/// <summary>Failed when the level's clock falls below so many seconds.</summary>
public sealed class InGameTimeDetect : LimitDetector
{
    protected override bool IsPastLimit => Rule.time < maxTime;
}
