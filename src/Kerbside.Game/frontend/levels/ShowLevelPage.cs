namespace Kerbside.Game.Frontend.Levels;

/// <summary>Marks the object that holds a level grid's pages.</summary>
public sealed class ShowLevelPage : Component;
