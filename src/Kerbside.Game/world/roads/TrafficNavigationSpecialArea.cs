namespace Kerbside.Game.World.Roads;

/// <summary>A place off the roads, such as a yard: a route's end inside it is taken to stand at <see cref="navigationPoint"/>.</summary>
public sealed class TrafficNavigationSpecialArea : TrafficNavigationSpecialAreaRange
{
    public required Transform navigationPoint;
}
