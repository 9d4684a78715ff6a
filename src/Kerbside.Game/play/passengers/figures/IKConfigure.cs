namespace Kerbside.Game.Play.Passengers;

/// <summary>Pins one hand or foot to a point.</summary>
public sealed class IKConfigure : ICopiedWithOwner
{
    public bool ikActive;
    public IkGoal targetIk;
    public Transform? targetTransform;
    public float weight = 1f;
}
