namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by spending a time in the cab view.</summary>
public sealed class FirstCameraDetect : TaskDetector
{
    public float keepTime = 5f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime);
        RegisterValue(missionId);
    }

    protected override void Frame() => CompleteWhen(Counters.firstCameraKeepTime > keepTime);
}
