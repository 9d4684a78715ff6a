namespace Kerbside.Game.Tools.Authoring;

// The name is the one that scenes know the component by, all in lower case as it is.
#pragma warning disable CS8981

/// <summary>Tells the log when something enters its trigger.</summary>
public sealed class triggrttrrtrt : Behaviour
{
    protected override void TriggerEntered(Collider other) => Log.Info("hhhhhh");
}
