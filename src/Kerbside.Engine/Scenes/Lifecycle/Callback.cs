namespace Kerbside.Engine.Scenes;

/// <summary>The callbacks that the host hands to behaviours, each named after its method.</summary>
internal enum Callback
{
    Started,
    PhysicsStep,
    Frame,
    LateFrame,
    EndOfFrame,
    SceneLoaded,
    FocusChanged,
    PauseChanged,
    Quitting,
}
