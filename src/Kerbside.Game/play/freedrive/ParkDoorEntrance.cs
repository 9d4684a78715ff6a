namespace Kerbside.Game.Play;

/// <summary>The way into a car park.</summary>
public sealed class ParkDoorEntrance() : ParkDoor(TweenId, "enteance")
{
    public const string TweenId = "Entrance";
}
