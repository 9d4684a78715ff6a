using Kerbside.Game.Play.Passengers;

namespace Kerbside.Game.Play.Stops;

/// <summary>Gives the stops the scene's pool of figures. The first container of a scene wins.</summary>
public sealed class BusContainer : Behaviour
{
    public static BusContainer? sington;

    public PeoplePrefabLoader? peoplePrefabLoader;

    /// <summary>The scene's container, or a new one without a loader.</summary>
    public static BusContainer GetSington() => sington.OrNull() ?? new SceneObject("BusContainerSington").Add<BusContainer>();

    protected override void Created()
    {
        if (sington.IsAlive())
            Owner.Destroy();
        else
            sington = this;
    }
}
