namespace Kerbside.Engine.Scenes;

/// <summary>The running components of one kind, for a system that visits them every frame. They list themselves when enabled.</summary>
public static class Running<T> where T : Component
{
    private static readonly PerRun<Roster<T>> Members = new(() => new Roster<T>());

    public static Roster<T> All => Members.Value;
}
