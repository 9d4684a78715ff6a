namespace Kerbside.Game.Play.Passengers;

/// <summary>Shows one of its props at random, or none.</summary>
public sealed class RandomObjectInHand : Behaviour
{
    public SceneObject?[] inHandObjects = [];

    /// <summary>The chance that a prop is shown, in percent.</summary>
    public int pesent = 50;

    /// <summary>The prop on show; −1 for none.</summary>
    public int itemIndex = -1;

    public void ChangeObject()
    {
        itemIndex = Rng.Range(0, 100) < pesent ? Rng.Range(0, inHandObjects.Length) : -1;
        for (int i = 0; i < inHandObjects.Length; i++)
            inHandObjects[i].OrNull()?.SetActive(i == itemIndex);
    }

    protected override void Started() => ChangeObject();
}
