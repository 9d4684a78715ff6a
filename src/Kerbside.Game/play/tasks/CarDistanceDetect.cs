/*
 * Compares the running distance counter with a stored threshold each frame; the first frame
 * strictly above it completes the task and deactivates the owner.
 */
namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by driving a distance.</summary>
public sealed class CarDistanceDetect : TaskDetector
{
    public float distance = 100f;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(distance);
        RegisterValue(missionId);
    }

    protected override void Frame() => CompleteWhen(Counters.totalRunDistance > distance);
}
