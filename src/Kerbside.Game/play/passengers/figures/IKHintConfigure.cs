namespace Kerbside.Game.Play.Passengers;

/// <summary>Points one knee or elbow towards a point.</summary>
public sealed class IKHintConfigure : ICopiedWithOwner
{
    public bool ikActive;
    public IkHint targetIkHint;
    public Transform? targetTransform;
    public float weight = 1f;
}
