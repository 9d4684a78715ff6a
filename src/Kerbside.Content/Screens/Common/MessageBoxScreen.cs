/*
 * Builds the template of the message box, with two panels on one blocker: the message with its
 * buttons, and the star rating, which starts inactive. The MessageBox component receives the
 * roots, buttons and texts of both. Clicks on the message panel go to that component, while
 * BuildStars gives the rating its own StarHandler and returns only the text that the box fills in.
 */
using Kerbside.Game.Services.Rating;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Content.Screens;

/// <summary>The message box and its other face, the rate prompt's stars.</summary>
internal static class MessageBoxScreen
{
    /// <summary>
    /// Lower than the orders of the fade and the scene cover in CommonScreens, so both of those can
    /// hide an open box.
    /// </summary>
    private const int SortingOrder = 700;
    private const float PanelFrom = 0.8f;

    private static readonly Sprite EmptyStar = IconPaths.Icon(IconPaths.Solid(Icons.StarPath, Theme.Slate, 1.6f));

    public static SceneObject Build()
    {
        UiRect canvas = Ui.Canvas(nameof(MessageBox), SortingOrder);
        Image blocker = canvas.Blocker();
        blocker.AddFade(autoPlay: true);
        Image panel = blocker.DialogPanel("Message box", Icons.Chat);
        panel.AddPop(PanelFrom, autoPlay: true);
        Button ok = panel.Button("OK", color: Theme.Accent).InSlot(0).OnKey(Key.Enter).WithKeyCap("Enter");
        Button no = panel.Button("No").InSlot(-1).OnKey(Key.Escape).WithKeyCap("Esc");
        Button yes = panel.Button("Yes", color: Theme.Accent).InSlot(1).OnKey(Key.Enter).WithKeyCap("Enter");
        Button cancel = panel.CloseButton();
        Image stars = blocker.DialogPanel("Stars", Icons.Heart, height: 380f).Inactive();

        MessageBox box = canvas.Owner.Add(new MessageBox
        {
            okButton = ok,
            okButtonText = ok.Caption(),
            yesButton = yes,
            yesButtonText = yes.Caption(),
            noButton = no,
            noButtonText = no.Caption(),
            cancelButton = cancel,
            messageText = panel.DialogMessage(),
            messageBoxRoot = panel.Owner,
            rateText = BuildStars(stars),
            starRoot = stars.Owner,
        });
        // One handler serves all four, and is passed the button to tell which was pressed.
        foreach (Button button in (Button[])[ok, no, yes, cancel])
            button.OnClick(box.OnButtonClick, button);
        return canvas.Owner;
    }

    private static Text BuildStars(Image panel)
    {
        UiRect row = panel.Group("Row").Along(Anchor.Bottom, 72f, offset: 124f).AsRow(spacing: 0f);
        // A star must take the pointer to be clicked, which is set here on the picture itself.
        for (int star = 1; star <= 5; star++)
            row.Picture($"Star {star}", EmptyStar, 80f, 68f).With(new StarButton()).TakesPointer = true;

        StarHandler handler = panel.Owner.Add(new StarHandler
        {
            StarRoot = row.Owner,
            SelectedSprite = Icons.GoldStar,
            UnselectedSprite = EmptyStar,
        });
        panel.Button("No, thanks").InSlot(-1).OnClick(handler.NeverClicked);
        panel.Button("Maybe later", Icons.Clock).InSlot(1).OnClick(handler.MaybeClicked);
        // The row of stars reaches from 124 to 196 above the panel's bottom edge, so an inset of
        // 210 keeps the text 14 clear of it and leaves 108 of the 380 height for wording.
        return panel.Paragraph("", TextStyle.Strong).Stretched(new Edges(48f, 62f, 48f, 210f));
    }
}
