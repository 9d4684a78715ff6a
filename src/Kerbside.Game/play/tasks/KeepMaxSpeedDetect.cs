namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by spending a time at top speed.</summary>
public sealed class KeepMaxSpeedDetect : TaskDetector
{
    public float keepTime = 5f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime);
        RegisterValue(missionId);
    }

    protected override void Frame() => CompleteWhen(Counters.maxSpeedKeepTime > keepTime);
}
