namespace Kerbside.Game.Frontend.Garages;

/// <summary>Keeps a label saying something about whichever vehicle the garage shows.</summary>
public sealed class ShownCarLabel : Behaviour
{
    public required Text label;

    /// <summary>By the vehicle's key.</summary>
    public required IReadOnlyDictionary<string, string> wordings;

    protected override void LateFrame()
    {
        if (Garage.garage is { } garage)
            label.Value = wordings.GetValueOrDefault(garage.GetNowCar().key, "");
    }
}
