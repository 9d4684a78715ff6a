using Kerbside.Game.UI.Hints;

namespace Kerbside.Content.Screens;

/// <summary>The banner at the top of every scene that says that progress is not being saved, and why.</summary>
public static class SaveNoticeBanner
{
    /// <summary>Over the dialogs too, since a dialog may well be what the player is looking at.</summary>
    private const int SortingOrder = 950;

    internal static SceneObject Build()
    {
        UiRect canvas = Ui.Canvas(nameof(SaveNotice), SortingOrder);
        Image banner = canvas.Panel("Banner", 820f, 92f).At(Anchor.Top, 0f, -14f);
        Image warning = banner.Icon(Icons.Warning, 40f, Theme.Accent).At(Anchor.Left, 26f, 0f);
        Text message = banner.Paragraph("", TextStyle.Body, Anchor.Left).Stretched(new Edges(86f, 12f, 24f, 12f));
        canvas.Owner.Add(new SaveNotice { banner = banner.Owner, warningIcon = warning.Owner, message = message });
        return canvas.Owner;
    }
}
