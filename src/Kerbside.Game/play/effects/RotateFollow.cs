/*
 * Each frame sets the local X angle from the target's EulerAngles and zeroes Y and Z.
 */
namespace Kerbside.Game.Play.Effects;

/// <summary>Copies another part's pitch.</summary>
public sealed class RotateFollow : Behaviour
{
    public required Transform target;

    protected override void Frame() => Transform.LocalEulerAngles = new Vector3(target.EulerAngles.X, 0f, 0f);
}
