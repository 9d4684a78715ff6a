namespace Kerbside.Game.Play.Effects;

/// <summary>Bleeds off speed while the hand brake is held at high speed.</summary>
public sealed class VehicleAdditionBrake : Behaviour
{
    public CarController? targetCar;

    /// <summary>In metres a second.</summary>
    public float minApplyBrakeSpeed = 20f;

    /// <summary>The speed taken off in a second at full strength.</summary>
    public float additionBrakeSpeed;
    public float currentSpeed;
    public bool inAdditionBrake;

    /// <summary>The strength, where 1 is full.</summary>
    public float inAdditionBrakeInputPercent;

    public override void ResetFields() => targetCar = Get<CarController>();

    protected override void Frame()
    {
        if (targetCar is not { Body: var body })
            return;

        currentSpeed = body.Velocity.Length();
        inAdditionBrake = targetCar.IsHandBraking && currentSpeed > minApplyBrakeSpeed;
        if (inAdditionBrake)
            body.Velocity = body.Velocity.Normalized() * (currentSpeed - Clock.Delta * additionBrakeSpeed * inAdditionBrakeInputPercent);
    }
}
