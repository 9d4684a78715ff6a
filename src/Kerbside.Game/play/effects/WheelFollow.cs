namespace Kerbside.Game.Play.Effects;

/// <summary>Keeps a wheel's model where the wheel is, steered and spun.</summary>
public sealed class WheelFollow : Behaviour
{
    public required Wheel wheel;
    public Vector3 pos;
    public Quaternion rot = Quaternion.Identity;

    protected override void LateFrame()
    {
        (pos, rot) = wheel.WorldPose;
        Transform.SetPose(pos, rot);
    }
}
