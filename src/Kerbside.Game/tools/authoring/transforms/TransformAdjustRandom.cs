namespace Kerbside.Game.Tools.Authoring;

/// <summary>Adjusts its object by a random amount between two bounds, once by itself when the scene starts.</summary>
public sealed class TransformAdjustRandom : TransformAdjust
{
    public Vector3 randomStartValue;
    public Vector3 randomEndValue;

    [Operation]
    public void RandomValue()
    {
        adjustValue = new Vector3(
            Rng.Range(randomStartValue.X, randomEndValue.X),
            Rng.Range(randomStartValue.Y, randomEndValue.Y),
            Rng.Range(randomStartValue.Z, randomEndValue.Z));
        Adjust();
    }

    protected override void Started() => RandomValue();
}
