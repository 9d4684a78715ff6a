namespace Kerbside.Game.Play.Passengers;

/// <summary>Stands its object on the ground, and is the home of the probe that every figure finds the ground with.</summary>
public sealed class SetGroundPosition : Behaviour
{
    /// <summary>A trigger counts as ground if its name holds this: that is how a moving bus has a floor.</summary>
    public const string GroundName = "Ground";

    private static readonly List<RayHit> Hits = [];

    public int groundLayer;
    public int groundDetectOffset = 1;
    public float upOffset = 0.05f;
    public bool setTOGroundInAwake;
    public bool setTOGroundStart;
    public float delayTime;
    public Vector3 groundPosiiton;

    /// <summary>The highest surface within the offset above or below a point; without one, the point lowered by the offset.</summary>
    public static Vector3 GetGroundPosition(int layer, Vector3 sourcePosition, float detectOffset)
    {
        Vector3 reach = Vector3.Up * detectOffset;
        Vector3 ground = sourcePosition - reach;
        Rays.CastAll(sourcePosition + reach, Vector3.Down, Hits, 2f * detectOffset, layer);
        foreach (RayHit hit in Hits)
        {
            if (hit.Point.Y > ground.Y && (!hit.Collider.IsTrigger || hit.Collider.Owner.Name.Contains(GroundName)))
                ground = hit.Point;
        }

        Hits.Clear();
        return ground;
    }

    public Vector3 GetGroundPosition(Vector3 position) => GetGroundPosition(groundLayer, position, groundDetectOffset);

    public void SetTOGround()
    {
        if (delayTime > 0f && !Host.Current.Options.Editing)
            Tween.After(delayTime, () => SetToGroundPosiiton(Owner, upOffset)).For(this);
        else
            SetToGroundPosiiton(Owner, upOffset);
    }

    public void SetToGroundPosiiton(SceneObject target, float height)
    {
        // Hidden meanwhile, or the probe would find the object's own colliders.
        target.SetActive(false);
        target.Transform.Position = groundPosiiton = GetGroundPosition(target.Transform.Position) + Vector3.Up * height;
        target.SetActive(true);
    }

    protected override void Created()
    {
        if (setTOGroundInAwake)
            SetTOGround();
    }

    protected override void Started()
    {
        if (setTOGroundStart)
            SetTOGround();
    }
}
