namespace Kerbside.Game.Play.FreeDrive;

/// <summary>The way out of a car park.</summary>
public sealed class ParkDoorExit() : ParkDoor(TweenId, "exit")
{
    public const string TweenId = "Exit";
}
