namespace Kerbside.Game.Play.FreeDrive;

/// <summary>The way into a car park.</summary>
public sealed class ParkDoorEntrance() : ParkDoor(TweenId, "enteance")
{
    public const string TweenId = "Entrance";
}
