namespace Kerbside.Game.Play.FreeDrive;

/// <summary>Removes its object after a while.</summary>
public sealed class DelayDistroy : Behaviour
{
    public float dalaySecond = 10f;

    protected override void Started() => Owner.Destroy(dalaySecond);
}
