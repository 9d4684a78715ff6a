namespace Kerbside.Engine.Hosting;

/// <summary>The engine's systems, in the order they run within each phase of the frame.</summary>
internal static class EngineSystems
{
    public static EngineSystem[] Create(HostOptions options) =>
    [
        new StorageSystem(options),
        new InputSystem(),
        new UiSystem(),
        new PhysicsSystem(),
        new TweenSystem(),
        new AudioSystem(),
    ];
}
