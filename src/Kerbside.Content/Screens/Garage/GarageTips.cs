/*
 * Registers the garage's tips as templates, in a chain for buses, a chain for paints and a single
 * tip for upgrades. Each entry gives the words, the caption of the button, the name of the Garage
 * method that shows the next tip, and a function that ties the button to a step of tipSHow. Build
 * puts these together on a canvas of its own.
 */
using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Content.Screens;

/// <summary>The garage's tips: each a few words over the shelf, and a button that takes the step for the player.</summary>
internal static class GarageTips
{
    /// <summary>
    /// Arguments for the tip's OnClick and OnPaintClick: steps that show something else pass 1,
    /// those that return to the player's own pass 0.
    /// </summary>
    private const int OwnItem = 0, NextItem = 1;

    public static void Register(ContentLibrary library)
    {
        // The next tip is passed as a method name in text. Taking it with nameof makes the
        // compiler catch a renamed method.
        Add("Garege_CarTip1", "Click a bus on the shelf, or drag the shelf, to look at it.", "Show me", nameof(Garage.ShowGarege_CarTip2),
            (button, tip) => button.OnClick(tip.OnClick, NextItem));
        Add("Garege_CarTip2", "A bus is yours once you pay its price or watch a video. Drag the room to walk round it.", "Next",
            nameof(Garage.ShowGarege_CarTip3), (button, tip) => button.OnClick(tip.OnClick, OwnItem));
        // Ends the chain: the next name is empty and the button goes to OnGoClick instead.
        Add("Garege_CarTip3", "The bus on show is the one that you drive, if you own it.", "Let's go", "", Go);
        Add("Garege_PaintTip1", "Every bus has five paints and five sets of wheels.", "Show me", nameof(Garage.ShowGarege_PaintTip2),
            (button, tip) => button.OnClick(tip.OnPaintIconClick));
        Add("Garege_PaintTip2", "Trying one on costs nothing.", "Try one", nameof(Garage.ShowGarege_PaintTip3),
            (button, tip) => button.OnClick(tip.OnPaintClick, NextItem));
        Add("Garege_PaintTip3", "Unlock it to keep it, or go back to one that you own.", "Go back", nameof(Garage.ShowGarege_PaintTip4),
            (button, tip) => button.OnClick(tip.OnPaintClick, OwnItem));
        Add("Garege_PaintTip4", "Your bus wears its paint in every mode.", "Let's go", "", Go);
        Add("Garege_Tip1", "Each upgrade raises the top speed and tightens the turn. Win levels to pay for them.", "Let's go", "", Go);

        // Only registers; the tip's canvas is built when the library calls the lambda.
        void Add(string name, string words, string action, string next, Action<Button, tipSHow> bind) =>
            library.AddTemplate(name, () => Build(name, words, action, next, bind));
    }

    private static void Go(Button button, tipSHow tip) => button.OnClick(tip.OnGoClick);

    private static SceneObject Build(string name, string words, string action, string next, Action<Button, tipSHow> bind)
    {
        // The order puts the tip over the garage's pages and under its menus.
        UiRect canvas = Ui.Canvas(name, GarageScene.TipsOrder);
        tipSHow tip = canvas.Owner.Add(new tipSHow { nextTip = next });
        Image panel = canvas.Blocker(color: Theme.Scrim.WithAlpha(0.3f)).Panel("Tip", 680f, 100f)
            .At(Anchor.Top, -80f, -GarageScene.TopBarHeight);
        panel.Icon(Icons.Bulb, 36f, Theme.Accent).At(Anchor.Left, 20f);
        panel.Paragraph(words, TextStyle.Body with { Size = 19f }, Anchor.Left).Stretched(new Edges(70f, 8f, 230f, 8f));
        // The binding is run here because it needs both the new button and the tip. At -72 the
        // button leaves room on its right for the close button.
        bind(panel.Button(action, color: Theme.Accent).At(Anchor.Right, -72f, 0f, 146f, 54f).Pivoted(), tip);
        // Closing switches the whole canvas off, the dimming blocker with it, so the garage takes
        // the pointer again.
        panel.CloseButton().At(Anchor.Right, -16f).Pivoted().OnClick(canvas.Owner.SetActive, false);
        // Plays by itself, as no tween id is set here by which it could be called.
        panel.AddPop(from: 0.8f, autoPlay: true);
        return canvas.Owner;
    }
}
