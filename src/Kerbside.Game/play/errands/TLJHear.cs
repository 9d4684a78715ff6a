using Kerbside.Game.Play.Controls;

namespace Kerbside.Game.Play.Errands;

/// <summary>Turns a part of a vehicle a little with the steering. The part is modelled lying on its back.</summary>
public sealed class TLJHear : Behaviour
{
    private const float FullTurn = 10f, DegreesPerSecond = 50f;

    public float nowangel;

    protected override void Frame()
    {
        nowangel = Scalar.MoveTowards(nowangel, VirtualAxis.Read(DrivingAxes.Steering) * FullTurn, DegreesPerSecond * Clock.Delta);
        Transform.LocalEulerAngles = new Vector3(-90f, nowangel, 0f);
    }
}
