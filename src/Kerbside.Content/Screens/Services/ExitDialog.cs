/*
 * Puts the question about leaving the game together and gives a scene the watcher that can raise
 * it. AddWatcher looks the dialog up by the name of ExitGame, the key under which ServiceContent
 * registers Build, so that registration has to come first.
 */
using Kerbside.Game.Services.App;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Content.Screens;

/// <summary>The question that the back key asks in the menus.</summary>
public static class ExitDialog
{
    private const int SortingOrder = 800;

    /// <summary>Lets the back key of the scene being built lead out of the game.</summary>
    public static void AddWatcher() =>
        new SceneObject(nameof(CheckExitGame)).Add(new CheckExitGame { exitGameTemplate = Resource.Require<Template>(nameof(ExitGame)) });

    internal static SceneObject Build()
    {
        UiRect canvas = Ui.Canvas(nameof(ExitGame), SortingOrder);
        // The component is added before the panel because the label is stored in it and the
        // buttons bind to its methods.
        ExitGame dialog = canvas.Owner.Add<ExitGame>();
        Image panel = canvas.Blocker().Panel("Panel", 660f, 330f);
        panel.Picture("Bus", Brand.Bus, 168f, 73f).At(Anchor.Top, 0f, -32f);
        panel.Label("End of the line?", TextStyle.Heading).Along(Anchor.Top, 44f, inset: Theme.Margin, offset: -122f);
        // Measured down from the panel's top, the picture ends at 32 + 73 = 105 and the heading
        // runs from 122 to 166, so this line starts just under it at 170.
        dialog.saveState = panel.Label(SaveNotice.SavedLine, TextStyle.Body with { Color = Theme.Muted }).Along(Anchor.Top, 32f, Theme.Margin, -170f);

        UiRect row = panel.Group("Buttons").Along(Anchor.Bottom, Theme.ButtonHeight, offset: 34f).AsRow();
        row.Button("More games", Icons.Gamepad).OnClick(dialog.ShowMoreGame);
        row.Button("Stay", Icons.Bus).Sized(170f, Theme.ButtonHeight).OnClick(dialog.No);
        row.Button("Exit", Icons.Exit, Theme.Accent).Sized(170f, Theme.ButtonHeight).OnClick(dialog.Yes).OnKey(Key.Enter).WithKeyCap("Enter");
        return canvas.Owner;
    }
}
