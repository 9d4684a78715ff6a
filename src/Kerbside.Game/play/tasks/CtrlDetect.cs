/*
 * Completes its side task when the time counter of a switched-on steering scheme passes keepTime,
 * checking the schemes one after another each frame.
 */
namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by steering with one of the chosen schemes for a time.</summary>
public sealed class CtrlDetect : TaskDetector
{
    public float keepTime = 5f;
    public bool arrowCtrl;
    public bool wheelCtrl = true;
    public bool gravityCtrl;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(keepTime);
        RegisterValue(missionId);
        RegisterValue(arrowCtrl);
        RegisterValue(wheelCtrl);
        RegisterValue(gravityCtrl);
    }

    protected override void Frame()
    {
        // The schemes are alternatives and their times are not added up: with keepTime at 5, 3
        // seconds each on wheel and arrows complete nothing.
        CompleteWhen(gravityCtrl && Counters.gravityCtrlKeepTime > keepTime);
        CompleteWhen(wheelCtrl && Counters.wheelCtrlKeepTime > keepTime);
        CompleteWhen(arrowCtrl && Counters.arrowCtrlKeeptime > keepTime);
    }
}
