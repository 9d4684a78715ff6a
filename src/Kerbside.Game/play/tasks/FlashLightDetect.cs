namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by using each of the two indicators for a time.</summary>
public sealed class FlashLightDetect : TaskDetector
{
    public float leftKeepTime = 1f;
    public float rightKeepTime = 1f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(leftKeepTime);
        RegisterValue(rightKeepTime);
        RegisterValue(missionId);
    }

    protected override void Frame() =>
        CompleteWhen(Counters.openLeftFlashTime > leftKeepTime && Counters.openRightFlashTime > rightKeepTime);
}
