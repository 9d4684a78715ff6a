/*
 * ResetFields lists the object's children, and Started draws the survivors out of that list and
 * destroys what remains.
 */
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.World.Props;

/// <summary>Keeps a random few of its listed objects and destroys the rest.</summary>
public sealed class RandomDestroy : Behaviour
{
    public int keepCount;
    public List<SceneObject?> targetList = [];

    public override void ResetFields() => targetList = [.. Transform.Children.Select(child => child.Owner)];

    protected override void Started()
    {
        // Empty entries would otherwise use up kept places.
        targetList.ClearNullItem();
        // Removal here means survival: with 5 listed and keepCount 2, 3 are destroyed.
        for (int kept = 0; kept < keepCount && targetList.Count > 0; kept++)
            targetList.RemoveAt(Rng.Range(0, targetList.Count));
        targetList.ForEach(QuorinMethod.DestroyObject);
    }
}
