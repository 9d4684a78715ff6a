namespace Kerbside.Game.Play.Passengers;

/// <summary>A person: waits, waves, walks a route of points over the ground, and settles at its end.</summary>
public sealed partial class DancePeople : Behaviour
{
    public enum WalkingState { None, GetOn, GetOff, WalkForward }

    public const string WalkStateName = "IdleWalk", DanceStateName = "dance", HandUpStateName = "HandUp";

    private const float QuickFade = 0.1f;

    public int doorIndex;
    public Transform[] walkPoints = [];

    /// <summary>The route point being walked to; the route's length once it is finished.</summary>
    public int nowPoint;
    public bool walkToTarget;
    public string name = "";
    public float _speedScale = 1f;
    public float walkUpSpeed = 0.5f;

    /// <summary>Seconds left before the figure sets off.</summary>
    public float delayTime;
    public float walktime;
    public string idleStateName = "IdleStand";
    public string idleVehicleHitStateName = "VehicleHit";

    /// <summary>Empty for a figure that is hidden while aboard.</summary>
    public string seatIdleStateName = "Seated";

    /// <summary>Both the state for climbing steps and the name of the route points where that begins.</summary>
    public string uphillWalkStateName = "UphillWalk";
    public Vector3 newTargetPosition;
    public Vector3 forwardTargetPoisiton;

    /// <summary>How far ahead, in seconds of walking, the ground is probed.</summary>
    public float detectAdvanceTime = 0.5f;
    public Vector3 currentDistanceVector;
    public int groundLayer;
    public int groundDetectOffset = 1;
    public float walkForwardSpeed = 1f;

    /// <summary>How near counts as having reached a route point or a door line.</summary>
    public float thresholdValue = 0.5f;
    public float finishGetOnTweenTime = 0.3f;
    public float finishGetOffTweenTime = 1f;
    public string[] helloAudio = [];
    public string[] byeAudio = [];
    public float playAudioRate = 0.4f;
    public WalkingState preWalkingState;
    public WalkingState walkingState;
    public bool inBusSpace;
    public Animator? _animator;
    public bool preInBusState;
    public float targetDistance;
    public int targetIndex = -1;

    /// <summary>Stored with the figure, but every figure turns at the same rate.</summary>
    public float walkRotationSpeed = TurnRate;

    /// <summary>Stored with the figure, but every figure walks in the same state.</summary>
    public string idleWalkStateName = WalkStateName;

    /// <summary>Boarded a bus that had no seat left, and so does not sit down.</summary>
    public bool standsAboard;

    public Animator danceAnimator => _animator?.Owner == Owner ? _animator : _animator = Require<Animator>();

    /// <summary>Each figure's animation runs a little off this factor, so that a group does not march in step.</summary>
    [NotCopied]
    public float SpeedScale
    {
        get => _speedScale;
        set
        {
            _speedScale = MathF.Max(value, 0f);
            danceAnimator.Speed = _speedScale * Rng.Range(0.95f, 1.05f);
        }
    }

    public void PlayAnimation(string stateName, float crossFadeTime) => danceAnimator.CrossFade(stateName, crossFadeTime);

    public void PlayIdle(float crossFadeTime) => PlayAnimation(idleStateName, crossFadeTime);

    public void PlaySeated(float crossFadeTime) => PlayAnimation(seatIdleStateName, crossFadeTime);

    public void PlayVechileHit(float crossFadeTime) => PlayAnimation(idleVehicleHitStateName, crossFadeTime);

    public void PlayWalk() => PlayAnimation(WalkStateName, QuickFade);

    public void PlayDance() => danceAnimator.Play(DanceStateName, Rng.Range(0f, 0.9f));

    public void HandUp()
    {
        PlayAnimation(HandUpStateName, QuickFade);
        Say(helloAudio);
    }

    public bool CheckAnimatorState(string stateName) => danceAnimator.IsIn(stateName);

    public bool InActionState() => walkingState != WalkingState.None;

    public void FreshName() => name = Owner.Name;

    public Vector3 GetGroundPosition(Vector3 position) => SetGroundPosition.GetGroundPosition(groundLayer, position, groundDetectOffset);

    /// <summary>Puts the figure on the ground under a marker, turned like it.</summary>
    public void StandAt(Transform spot) => Transform.SetPose(GetGroundPosition(spot.Position), spot.Rotation);

    /// <summary>Aboard, the bus's own shadow covers wherever the figure's would fall, so it throws none.</summary>
    public void Aboard(bool aboard)
    {
        if (Get<Renderer>() is { } figure)
            figure.CastsShadows = !aboard;
    }

    protected override void Created()
    {
        PlayIdle(0f);
        SpeedScale = SpeedScale;
    }

    private void GreetAtTheDoor()
    {
        if (inBusSpace == preInBusState || walkingState != (inBusSpace ? WalkingState.GetOn : WalkingState.GetOff))
            return;

        preInBusState = inBusSpace;
        if (Rng.Value < playAudioRate)
            Say(inBusSpace ? helloAudio : byeAudio);
    }

    /// <summary>The last of two or more names is never drawn.</summary>
    private static void Say(string[] sounds)
    {
        if (sounds.Length > 0)
            Sounds.Play(sounds[Rng.Range(0, sounds.Length - 1)]);
    }
}
