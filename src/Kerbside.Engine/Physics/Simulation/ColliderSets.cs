namespace Kerbside.Engine.Physics;

[Flags]
internal enum ColliderSets
{
    /// <summary>Solid colliders with no body.</summary>
    Scenery = 1,

    /// <summary>Triggers, and every collider of a body.</summary>
    Actors = 2,

    All = Scenery | Actors,
}
