namespace Kerbside.Game.Play.Cameras;

/// <summary>The callback in which the follow camera moves.</summary>
public enum SmoothFollowUpdateType { Frame, LateFrame, PhysicsStep }
