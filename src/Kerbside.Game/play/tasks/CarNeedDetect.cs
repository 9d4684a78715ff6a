using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Play.Tasks;

/// <summary>Achieved by bringing a certain vehicle, paint, wheels or a full upgrade. It decides once, just after the start.</summary>
public sealed class CarNeedDetect : TaskDetector
{
    private const float DecideAfter = 2f;
    private const int FullLevel = 5;

    public bool needCar;
    public string CarName = "";
    public bool needPaint;
    public int paintId = 1;
    public bool needWheel;

    /// <summary>Not stored with the level: it comes from the detector's template.</summary>
    public int wheelId = 1;
    public bool needFullLevel;

    public override void GetExData()
    {
        base.GetExData();
        RegisterValue(needCar);
        RegisterValue(CarName);
        RegisterValue(needPaint);
        RegisterValue(paintId);
        RegisterValue(needWheel);
        RegisterValue(needFullLevel);
        RegisterValue(missionId);
    }

    public void Detect()
    {
        string chosen = Main.GetUserData().nowcar;
        TblCarData car = TblDataExtensions.GetCustom<TblCarData>(chosen);
        if ((!needCar || chosen == CarName)
            && (!needPaint || car.nowpaint.key.Contains($"Paint{paintId}"))
            && (!needWheel || car.nowwheel.key.Contains($"Wheel{wheelId}"))
            && (!needFullLevel || car.nowLevel == FullLevel))
        {
            Rule.CompleteInGameMission(missionId);
        }
    }

    protected override void Started() => CallAfter(Detect, DecideAfter);
}
