namespace Kerbside.Game.Tools.Authoring;

/// <summary>Asks for the object's name to be shown beside it while a scene is laid out; nothing of it runs in the game.</summary>
public sealed class GizmoNameLabel : Behaviour;
