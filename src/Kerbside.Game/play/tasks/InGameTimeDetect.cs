namespace Kerbside.Game.Play;

/// <summary>Failed when the level's clock falls below so many seconds.</summary>
public sealed class InGameTimeDetect : TaskDetector
{
    public int maxTime = 1;

    public override bool IsMetBySilence => true;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId);
        RegisterValue(maxTime);
    }

    protected override void Frame() => FailWhen(Rule.time < maxTime);
}
