/*
 * Pairs a colour with its channels as text, which stay in step only when set through SetColor.
 */
namespace Kerbside.Game.UI.Colours;

/// <summary>A colour, and its channels written out.</summary>
public sealed class ColorValue : ICopiedWithOwner
{
    public Color32 color = Color32.Nearest(Color.White);
    /// <summary>
    /// Empty until SetColor runs, although the colour starts as white.
    /// </summary>
    public string value = "";

    public void SetColor(Color32 targetColor) =>
        (color, value) = (targetColor, $"{targetColor.r}, {targetColor.g}, {targetColor.b}, {targetColor.a}");
}
