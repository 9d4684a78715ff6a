namespace Kerbside.Game.UI.Colours;

/// <summary>Keeps a <see cref="ColorValue"/> in step with the colour of a text.</summary>
public sealed class ColorShow : Behaviour
{
    public Text? targetText;
    public Color32 targetColor;
    public ColorValue currentMax = new();

    protected override void Frame()
    {
        if (targetText.IsAlive())
            targetColor = Color32.Nearest(targetText.Color);
        currentMax.SetColor(targetColor);
    }
}
