using Kerbside.Game.Play.Controls;

namespace Kerbside.Game.Play.Props;

/// <summary>A figure that walks by the driving axes. Walking backwards, it turns its body round and steers mirrored.</summary>
public sealed class Player : Behaviour
{
    private const float BodyTurnRate = 5f, DegreesPerSecond = 100f, FadeSeconds = 0.2f;

    /// <summary>The fall gathers speed on the ground too, and without a limit each step would take ever longer to sweep.</summary>
    private const float FastestFall = 55f;

    /// <summary>It needs the states "Stand" and "Walk".</summary>
    public required Animator animator;
    public CharacterController? controller;
    public required Transform body;
    public float speed = 6f;
    public float gravity = 20f;
    public PlayerState state;
    public Vector3 moveDirection;

    public enum PlayerState { stand, walk }

    public void ChangeState(PlayerState newState)
    {
        if (newState == state)
            return;

        state = newState;
        animator.CrossFade(state == PlayerState.walk ? "Walk" : "Stand", FadeSeconds);
    }

    protected override void Started() => controller = Require<CharacterController>();

    protected override void Frame()
    {
        float onwards = VirtualAxis.Read(DrivingAxes.Gas), turn = VirtualAxis.Read(DrivingAxes.Steering), seconds = Clock.Delta;
        Vector3 stride = Transform.Forward * onwards * speed;
        moveDirection = stride with { Y = MathF.Max(moveDirection.Y + stride.Y - gravity * seconds, -FastestFall) };
        if (onwards != 0f)
            body.LocalRotation = body.LocalRotation.LerpTo(Quaternion.Euler(0f, onwards > 0f ? 0f : 180f, 0f), BodyTurnRate * seconds);

        Transform.Rotate(Vector3.Up * (onwards < 0f ? -turn : turn) * DegreesPerSecond * seconds);
        ChangeState(onwards != 0f || turn != 0f ? PlayerState.walk : PlayerState.stand);
        controller?.Move(moveDirection * seconds);
    }
}
