namespace Kerbside.Game.Play.Errands;

/// <summary>A trailer, which stands fixed where the level has put it until it is hitched.</summary>
public sealed class Trailer : Behaviour
{
    private const float DetachesAfter = 0.5f;

    /// <summary>No pull opens the coupling this far: the vehicle has been put somewhere else.</summary>
    private const float TornAway = 1.5f;

    /// <summary>In degrees. A trailer does not collide with what tows it, so further round it would swing into the bodywork.</summary>
    private const float WidestSwing = 65f, SteepestTilt = 50f;

    /// <summary>Marks the centre of mass.</summary>
    public required Transform center;

    /// <summary>The local pose that it starts in.</summary>
    public Vector3 pos, angle;

    private Transform? hitch;

    /// <summary>Leaves the level's tree, where it stands.</summary>
    public void Init() => Transform.SetParent(null);

    /// <summary>Authoring: keeps the present local pose as the one to start in.</summary>
    [Operation]
    public void SaveData() => (pos, angle) = (Transform.LocalPosition, Transform.LocalEulerAngles);

    /// <summary>Does nothing: hitching is up to <see cref="ConnectBodyToTruck"/>.</summary>
    public void Connect() { }

    protected override void Created()
    {
        Body body = Require<Body>();
        (body.CenterOfMass, body.IsKinematic) = (center.LocalPosition, true);
        (Transform.LocalPosition, Transform.LocalEulerAngles) = (pos, angle);
        CallAfter(Init, DetachesAfter);
    }

    /// <summary>Stays in line, and goes along with a vehicle that is reset: the joint alone would fling both across the town.</summary>
    protected override void PhysicsStep()
    {
        if (Get<BallJoint>()?.ConnectedBody is not { } vehicle)
            return;

        hitch = hitch.OrNull() ?? vehicle.Transform.Find(ConnectBodyToTruck.HitchName);
        if (hitch is null)
            return;

        float swing = Scalar.DeltaAngle(hitch.Forward.Heading(), Transform.Forward.Heading());
        if (Vector3.Distance(hitch.Position, Transform.Position) > TornAway || Transform.Up.AngleTo(hitch.Up) > SteepestTilt)
            Place(hitch.Position, hitch.Rotation, vehicle);
        else if (MathF.Abs(swing) > WidestSwing)
            Place(hitch.Position, Quaternion.Euler(0f, MathF.CopySign(WidestSwing, swing) - swing, 0f) * Transform.Rotation, vehicle);
    }

    private void Place(Vector3 position, Quaternion rotation, Body vehicle)
    {
        Transform.SetPose(position, rotation);
        Body body = Require<Body>();
        (body.Velocity, body.AngularVelocity) = (vehicle.Velocity, Vector3.Zero);
    }
}
