namespace Kerbside.Game.Play.FreeDrive;

/// <summary>Switches its object off a while after each time it is switched on, so that whoever made it can show it again.</summary>
public sealed class SwitchOffAfter : Behaviour
{
    public float seconds = 2f;

    protected override void BecameEnabled()
    {
        // Shown again before the last while is up, it stays the whole while from now.
        CancelCalls(nameof(SwitchOff));
        CallAfter(SwitchOff, seconds);
    }

    private void SwitchOff() => Owner.SetActive(false);
}
