/*
 * Creates the garage's tips from templates by name. Tips that open a chain go through BeginTips,
 * which neither shows nor counts them while a widget is on the stack; the later ones appear at
 * once.
 */
using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.Frontend.Garages;

// The first tip of a chain waits for a clear screen, and is counted.
public sealed partial class Garage
{
    public void ShowGarege_CarTip1() => BeginTips("Garege_CarTip1", counter: "GuardTip");

    public void ShowGarege_CarTip2() => Resource.Instantiate("Garege_CarTip2");

    public void ShowGarege_CarTip3() => Resource.Instantiate("Garege_CarTip3");

    public void ShowGarege_PaintTip1() => BeginTips("Garege_PaintTip1", counter: "GuardPaintTip");

    public void ShowGarege_PaintTip2() => Resource.Instantiate("Garege_PaintTip2");

    public void ShowGarege_PaintTip3() => Resource.Instantiate("Garege_PaintTip3");

    public void ShowGarege_PaintTip4() => Resource.Instantiate("Garege_PaintTip4");

    public void ShowGarageTip1() => BeginTips("Garege_Tip1", counter: "ShowGarageTip1");

    private static void BeginTips(string template, string counter)
    {
        // With no WidgetManager the pattern does not match, so the tip is shown.
        if (WidgetManager.Instance is { nowStackSize: > 0 })
            return;

        Resource.Instantiate(template);
        // Saturating, so a full counter stays at its limit instead of wrapping to a negative
        // number.
        Prefs.SetInt(counter, Scalar.AddSaturating(Prefs.GetInt(counter), 1));
    }
}
