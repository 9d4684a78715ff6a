/*
 * Started builds one endless sequence of three colour tweens on the renderer's material, and that
 * sequence does the work from then on.
 */
namespace Kerbside.Game.World.Props;

/// <summary>Cycles its material through a faint red, green and amber.</summary>
public sealed class ColorDoor : Behaviour
{
    private const float StepSeconds = 0.3f, Strength = 0.5f;

    public Material? mat;

    protected override void Started()
    {
        Material material = mat = Require<Renderer>().OwnMaterial();
        Sequence cycle = Tween.Sequence();
        foreach (Color color in (Color[])[Color.Red, Color.Green, Color.Yellow])
        {
            Color faint = color.Shaded(Strength).WithAlpha(Strength);
            // Each step takes 0.3 seconds, so a pass through the three colours takes 0.9.
            cycle.Append(Tween.To(() => material.Color, value => material.Color = value, faint, StepSeconds).Ease(Ease.Linear));
        }

        cycle.Loops(Tween.Forever).For(this);
    }
}
