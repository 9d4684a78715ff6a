namespace Kerbside.Game.Play.Tasks;

/// <summary>Failed by so many hard collisions inside no-hit zones: with anything, or with the traffic alone.</summary>
public sealed class CarHitDetect : LimitDetector
{
    public bool onlyNpc;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(onlyNpc);
    }

    protected override bool IsPastLimit => (onlyNpc ? Counters.npcHitTimes : Counters.totalHitTimes) >= maxTime;
}
