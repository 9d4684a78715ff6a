namespace Kerbside.Game.Play.Passengers;

/// <summary>Moves its object to the top level of the scene.</summary>
public sealed class SetParent : Behaviour
{
    protected override void Started() => Transform.SetParent(null);
}
