using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.World.Traffic;

/// <summary>A spot on a road where an ambient car may appear, and where a reset puts the player's vehicle once it has passed.</summary>
public sealed class CreatCarTrigger : Behaviour
{
    /// <summary>The room that a list makes when its first item comes.</summary>
    private const int OccupyingAtOnce = 4;

    public EasyTrafficSystem? rootSystem;

    /// <summary>What a car that appears here drives to first.</summary>
    public ControlPoint? target;

    /// <summary>Room made with the point: the first car to drive in would otherwise grow the list while the bus drives.</summary>
    public List<SceneObject> occupyCars = new(OccupyingAtOnce);

    protected override void TriggerEntered(Collider other)
    {
        if (other.Owner.Layer == GameLayers.NpcCar.Number)
            occupyCars.AddToListWithUniqueCheck(other.Owner);

        if (other.Owner.Name == EasyTrafficSystem.BubbleName)
        {
            occupyCars.ClearNullItem();
            if (occupyCars.Count == 0)
                rootSystem?.CreatCar(this);
        }
        else if (other.IsParkingProbe())
        {
            rootSystem?.PassedPoint(Transform);
        }
    }

    protected override void TriggerExited(Collider other) => occupyCars.Remove(other.Owner);
}
