namespace Kerbside.Game.Play.Hud;

/// <summary>
/// The arrow that rides on a point of the scene and points at the current target, tilted so that it is never seen edge on.
/// </summary>
public sealed class MissionArrow : Behaviour
{
    private const float NearestShown = 20f, FarthestShown = 5000f;

    /// <summary>The point that the arrow rides on.</summary>
    public required Transform target;
    public Transform? lookTarget;
    public Vector3 angleOffset;

    /// <summary>The pitch when the target lies ahead or behind.</summary>
    public float value1 = 15f;

    /// <summary>The roll when it lies to the side.</summary>
    public float value2 = 20f;
    public bool show = true;
    public required Material arrowMat;

    public void ChangeColor(float r, float g, float b, float a) => arrowMat.Color = new Color(r, g, b, a);

    protected override void LateFrame()
    {
        if (!lookTarget.IsAlive())
        {
            Transform.LocalScale = Vector3.Zero;
            return;
        }

        Vector3 way = (lookTarget.Position - target.Position).Flat();
        Transform.SetPose(target.Position, Quaternion.Euler(0f, way.Heading(), 0f));
        Transform.Rotate(angleOffset);
        Transform.LocalScale = show && way.Length() is >= NearestShown and <= FarthestShown ? Vector3.One : Vector3.Zero;

        float inLine = MathF.Abs(target.Forward.Flat().Normalized().AngleTo(Transform.Forward.Flat().Normalized()) - 90f) / 90f;
        (angleOffset.X, angleOffset.Z) = (value1 * inLine, value2 * (1f - inLine));
    }
}
