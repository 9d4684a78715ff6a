namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by using the wipers for a time.</summary>
public sealed class swperDetect : TaskDetector
{
    public float keepTime = 5f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime);
        RegisterValue(missionId);
    }

    protected override void Frame() => CompleteWhen(Counters.swperKeepTime > keepTime);
}
