namespace Kerbside.Game.Play.Tasks;

/// <summary>Failed by going slowly for too long in all: <see cref="keepTime"/> is a budget that is spent and never restored.</summary>
public sealed class LowSpeedDetect : TaskDetector
{
    public float lowSpeed = 5f;
    public float keepTime = 10f;

    public override bool IsMetBySilence => true;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId);
        RegisterValue(lowSpeed);
        RegisterValue(keepTime);
    }

    protected override void Frame()
    {
        if (Counters.nowCarspeed < lowSpeed)
            keepTime -= Clock.Delta;
        FailWhen(keepTime < 0f);
    }
}
