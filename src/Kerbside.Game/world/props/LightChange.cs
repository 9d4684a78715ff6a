/*
 * Started chains three colour tweens on the light it requires and leaves them looping.
 */
namespace Kerbside.Game.World.Props;

/// <summary>Swings its light through red, green and blue and back.</summary>
public sealed class LightChange : Behaviour
{
    private const float StepSeconds = 0.5f;

    public Light? slight;

    protected override void Started()
    {
        Light light = slight = Require<Light>();
        Sequence cycle = Tween.Sequence();
        foreach (Color color in (Color[])[Color.Red, Color.Green, Color.Blue])
            cycle.Append(Tween.To(() => light.Color, value => light.Color = value, color, StepSeconds));
        // Yoyo plays the 1.5-second pass backwards as well, so a full swing takes 3 seconds.
        cycle.Loops(Tween.Forever, LoopType.Yoyo).For(this);
    }
}
