/*
 * Builds the object behind the local ad provider: a banner strip over the scene and the recipes
 * for two full-screen cards. Provider makes the strip at once but hands the cards over as
 * templates around Card, so a card's canvas comes into being only when its template is used. Card
 * lays out the picture, footer, countdown and buttons, and the AdCard component on its canvas gets
 * the parts that change and receives the clicks.
 */
using Kerbside.Game.Services.Network;

namespace Kerbside.Content.Screens;

/// <summary>What the local ad provider shows: two full-screen cards and a banner, for the town's own businesses.</summary>
internal static class AdScreens
{
    /// <summary>
    /// The banner's 700 lies below the exit dialog's 800 and the save notice's 950, so both cover
    /// it; a card's 2000 covers them all.
    /// </summary>
    private const int BannerOrder = 700, CardOrder = 2000;
    private const float VideoSeconds = 5f, InterstitialSeconds = 5f;

    public static SceneObject Provider()
    {
        var root = new SceneObject("AdEvents");
        Image banner = Ui.Canvas("Banner", BannerOrder, root).Card("Strip", Theme.Navy, radius: 4f).Along(Anchor.Top, 44f).Inactive();
        UiRect row = banner.Group("Words").AsRow(10f);
        row.Label("AD", TextStyle.Caption).Fitted();
        row.Icon(Icons.Fuel, 24f, Theme.Accent);
        row.Label("Fill up at Harbour Fuel", TextStyle.Strong with { Size = 20f }).Fitted();

        AdProvider provider = root.Add(new AdProvider
        {
            banner = banner.UiRect,
            videoCard = new Template(() => Card(VideoSeconds, "Take the bus!", "Watch to the end for your reward", Color.Hex(0x58B4F5))),
            interstitialCard = new Template(() => Card(InterstitialSeconds, "Dine at the Diner", "A word from our sponsor", Color.Hex(0xF0915A))),
        });
        // The strip and the provider refer to each other, so the strip is built first, then the
        // provider that holds its rect, and the click is bound last.
        banner.AsButton().OnClick(provider.BannerClicked);
        return root;
    }

    private static SceneObject Card(float seconds, string slogan, string hint, Color sky)
    {
        UiRect canvas = Ui.Canvas("AdCard", CardOrder);
        Image backdrop = canvas.Blocker("Ad", sky);
        backdrop.BottomTint = Color.Hex(0xFFF0DC);
        PassingTown town = PassingTown.Build(backdrop);
        backdrop.Label(slogan, TextStyle.Title with { Size = 76f }).Shadowed().Along(Anchor.Top, 100f, inset: 120f, offset: -96f);

        Image footer = backdrop.Blocker("Footer", Theme.Night).Along(Anchor.Bottom, 84f);
        footer.Label(hint, TextStyle.Body).Along(Anchor.Top, 44f, offset: -6f);
        AdCard card = canvas.Owner.Add(new AdCard
        {
            seconds = seconds,
            progress = footer.Bar("Progress", Anchor.Bottom, 0f, 18f, 520f, 10f, Theme.Accent),
            countdown = backdrop.Counter("Countdown", Icons.Stopwatch, "", Anchor.TopLeft, Theme.Margin, -Theme.Margin, width: 104f),
        });
        // The town is moved by the card's own progress and has no clock here, so picture and
        // countdown stay together.
        card.Advanced.Add(town.ShowAt);
        // The whole picture is one button, so its pressed look and bounce are turned off;
        // otherwise the full screen would react to a press.
        backdrop.Owner.Add(new Button { ShowsState = false, Bounce = 0f }).OnClick(card.Click);
        backdrop.RoundButton("Close ad", Icons.Close, 52f, Theme.Glass).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .Silent().OnClick(card.Close).OnKey(Key.Escape).WithKeyCap("Esc");
        return canvas.Owner;
    }
}
