using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.UI.Gauges;

/// <summary>
/// Fills the image on its object by the ratio of two texts' numbers. The second is by default the stars that free drive needs.
/// </summary>
public sealed class SetStarFill : Behaviour
{
    public required Text CurValueText;
    public Text? maxValueText;

    private Image? selfImage;

    protected override void Started() => selfImage = Get<Image>();

    protected override void Frame()
    {
        float curValue = NumberIn(CurValueText) ?? 0f, maxValue = NumberIn(maxValueText) ?? GameConfiguration.NeedUnlockStar;
        selfImage?.FillAmount = Scalar.InverseLerp(0f, maxValue, curValue);
    }

    private static float? NumberIn(Text? text) => float.TryParse(text?.Value, out float number) ? number : null;
}
