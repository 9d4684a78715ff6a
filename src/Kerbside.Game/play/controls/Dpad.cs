namespace Kerbside.Game.Play.Controls;

/// <summary>Hands the fingers on its object to the pedal there. Disabling it takes the foot off.</summary>
public sealed class Dpad : Behaviour, IPointerDown, IPointerUp
{
    public required DpadAxis axis;

    public void PointerDown(Finger finger) => axis.Press(finger.Id);

    public void PointerUp(Finger finger) => axis.TryRelease(finger.Id);

    protected override void BecameDisabled() => axis.TryRelease(axis.LastFingerId);
}
