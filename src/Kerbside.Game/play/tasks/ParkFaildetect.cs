namespace Kerbside.Game.Play;

/// <summary>Failed by rolling out of a bay's centre so many times.</summary>
public sealed class ParkFaildetect : TaskDetector
{
    public int maxTime = 1;

    public override bool IsMetBySilence => true;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId);
        RegisterValue(maxTime);
    }

    protected override void Frame() => FailWhen(Counters.parkFailTimes >= maxTime);
}
