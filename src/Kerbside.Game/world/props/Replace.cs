namespace Kerbside.Game.World.Props;

/// <summary>Swaps its object for an instance of a template as soon as it is made.</summary>
public sealed class Replace : Behaviour
{
    public required Template replaceObj;

    protected override void Created()
    {
        replaceObj.Instantiate(Transform.Position, Transform.Rotation, Transform.Parent);
        Owner.Destroy();
    }
}
