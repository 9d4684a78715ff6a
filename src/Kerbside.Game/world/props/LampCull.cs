namespace Kerbside.Game.World.Props;

/// <summary>Keeps a lamp's light on only while a camera can see the lamp.</summary>
public sealed class LampCull : Behaviour
{
    public required Light light;

    protected override void Started() => light.Enabled = false;

    protected override void LateFrame() => light.Enabled = Get<Renderer>() is { IsVisible: true };
}
