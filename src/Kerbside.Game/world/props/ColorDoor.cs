namespace Kerbside.Game.World;

/// <summary>Cycles its material through a faint red, green and amber.</summary>
public sealed class ColorDoor : Behaviour
{
    private const float StepSeconds = 0.3f;

    public Material? mat;

    protected override void Started()
    {
        Material material = mat = Require<Renderer>().OwnMaterial();
        Sequence cycle = Tween.Sequence();
        foreach (Color color in (Color[])[Color.Red, Color.Green, Color.Yellow])
            cycle.Append(Tween.To(() => material.Color, value => material.Color = value, color.Shaded(0.5f).WithAlpha(0.5f), StepSeconds));
        cycle.Loops(Tween.Forever).For(this);
    }
}
