namespace Kerbside.Game.World.Weather;

/// <summary>What the buttons of the snow test panel do: show one of three effects, or none.</summary>
public sealed class Snow : Behaviour
{
    public required SceneObject Blizzard;
    public required SceneObject FastSnow;
    public required SceneObject FluffySnow;

    public void Show(SceneObject? effect)
    {
        foreach (SceneObject one in (SceneObject[])[Blizzard, FastSnow, FluffySnow])
            one.SetActive(one == effect);
    }

    public void Close() => Show(null);

    protected override void Started() => Close();
}
