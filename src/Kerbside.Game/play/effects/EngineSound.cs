using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Play.Effects;

/// <summary>The sound of the engine and of sliding tyres, for the car controller on the same object.</summary>
public sealed class EngineSound : Behaviour
{
    private const float HeardFullyWithin = 22f, HeardWithin = 120f;
    private const float IdleVolume = 0.35f, PullingVolume = 0.7f, VolumeChangePerSecond = 2.5f;
    private const float IdlePitch = 0.7f, TopPitch = 1.9f;

    // Sideways, in metres a second.
    private const float SkidFrom = 1.2f, LoudestSkid = 4f;

    /// <summary>Below 1 for a big engine, above for a small one.</summary>
    public float pitch = 1f;

    private CarController car = null!;
    private AudioSource engine = null!, tyres = null!;
    private bool hasBeenStarted;

    protected override void Started()
    {
        car = Require<CarController>();
        engine = VehicleAudio.Create(Owner, "engineSound", HeardFullyWithin, HeardWithin, 0f, Sounds.Clip("EngineLoop"), loop: true);
        tyres = VehicleAudio.Create(Owner, "tyreSound", HeardFullyWithin, HeardWithin, 0f, Sounds.Clip("TyreSkid"), loop: true);
    }

    protected override void Frame()
    {
        // A level opens with the controls taken, until the player has pressed its start button.
        hasBeenStarted |= car.CanControl;
        float loudness = car.EngineRunning && hasBeenStarted ? Scalar.Lerp(IdleVolume, PullingVolume, MathF.Abs(car.ThrottleInput)) : 0f;
        float skid = Scalar.InverseLerp(SkidFrom, LoudestSkid, car.Slide), change = VolumeChangePerSecond * Clock.Delta;
        engine.Volume = Scalar.MoveTowards(engine.Volume, loudness, change);
        engine.Pitch = pitch * Scalar.Lerp(IdlePitch, TopPitch, car.Revs) * MathF.Max(TimeManager.scale, 0.5f);
        tyres.Volume = Scalar.MoveTowards(tyres.Volume, skid, change);
        if (TimeManager.scale == 0f)
            engine.Volume = tyres.Volume = 0f;
    }
}
