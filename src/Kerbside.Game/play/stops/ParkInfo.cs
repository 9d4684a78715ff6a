namespace Kerbside.Game.Play.Stops;

/// <summary>The bar that fills while the vehicle holds a bay.</summary>
public sealed class ParkInfo : Behaviour
{
    public required Image bar;

    public void SetBar(float t) => bar.FillAmount = t;
}
