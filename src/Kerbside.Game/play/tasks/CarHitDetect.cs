namespace Kerbside.Game.Play;

/// <summary>Failed by so many hard collisions inside no-hit zones: with anything, or with the traffic alone.</summary>
public sealed class CarHitDetect : TaskDetector
{
    public bool onlyNpc;
    public int maxTime = 1;

    public override bool IsMetBySilence => true;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(onlyNpc);
        RegisterValue(missionId);
        RegisterValue(maxTime);
    }

    protected override void Frame() => FailWhen((onlyNpc ? Counters.npcHitTimes : Counters.totalHitTimes) >= maxTime);
}
