namespace Kerbside.Game.Play.Tasks;

/// <summary>A detector that is failed once a count or the clock reaches its <see cref="maxTime"/>, and is met by staying quiet.</summary>
public abstract class LimitDetector : TaskDetector
{
    public int maxTime = 1;

    public override bool IsMetBySilence => true;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(missionId);
        RegisterValue(maxTime);
    }

    protected abstract bool IsPastLimit { get; }

    protected override void Frame() => FailWhen(IsPastLimit);
}
