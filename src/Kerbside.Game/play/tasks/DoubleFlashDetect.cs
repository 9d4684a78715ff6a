namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by using the hazard lights for a time.</summary>
public sealed class DoubleFlashDetect : TaskDetector
{
    public float keepTime = 1f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime);
        RegisterValue(missionId);
    }

    protected override void Frame() => CompleteWhen(Counters.doubleFlashKeepTime > keepTime);
}
