/*
 * Builds the scene shown while another loads: two towns with different skies, and below them a
 * strip with a progress bar, a moving bus marker and a tip. Build creates both towns through Town
 * and hands them to one Loading component, together with the bar and the percentage label.
 * LoadingPos and LoadingAnimate are tied to that component for the marker and its bus, so it has
 * to be created before them. ChangeTips works apart from it, on the tip's picture alone.
 */
using Kerbside.Game.Core.Flow;
using Kerbside.Game.UI.Gauges;

namespace Kerbside.Content.Screens;

/// <summary>The scene between scenes: a bus driving through town, over a strip with the progress.</summary>
internal static class LoadingScreen
{
    private const float StripHeight = 130f, BarWidth = 860f, TipWidth = 640f, TipHeight = 32f;

    /// <summary>The town is lifted by this much, so that its road ends where the strip begins.</summary>
    private const float TownLift = StripHeight - 80f;

    /// <summary>
    /// A pill with two circles on it, kept within 200 by 70 so that nothing is cut off: the larger
    /// circle spans 3 to 69 from the top.
    /// </summary>
    private static readonly Sprite Cloud = new(200f, 70f, painter =>
    {
        painter.Box(0f, 36f, 200f, 34f, Color.White, 17f);
        painter.Circle(72f, 36f, 33f, Color.White);
        painter.Circle(124f, 42f, 26f, Color.White);
    });

    /// <summary>From the middle of the sky's upper edge.</summary>
    private static readonly (float X, float Y, float Scale)[] Clouds =
        [(-480f, -70f, 1f), (-740f, -160f, 0.7f), (430f, -130f, 0.8f), (700f, -50f, 1.1f)];

    private static readonly string[] Tips =
    [
        "Stop inside the marked bay, then press Enter to open the doors.",
        "The more time you have left, the more stars and coins you earn.",
        "Q and E work the indicators. Some side tasks ask for them.",
        "A bus is long: swing wide before you turn a corner.",
        "Stuck? R puts the bus back on the road.",
        "C changes the camera, and one view is from the driver's seat.",
    ];

    /// <summary>
    /// Draws each tip as a sprite at the same index as its text, since both arrays go to
    /// ChangeTips. Static fields are initialised in the order they are written, so this must stay
    /// below Tips.
    /// </summary>
    private static readonly Sprite[] TipPictures = Array.ConvertAll(Tips, tip => new Sprite(TipWidth, TipHeight, painter =>
        painter.Text(tip, TipWidth / 2f, TipHeight / 2f, 19f, Theme.Text, Font.Regular, maxWidth: TipWidth)));

    public static void Build()
    {
        UiRect canvas = Ui.Canvas();
        UiRect morning = Town(canvas, "School run", Color.Hex(0x4FA3EE), Color.Hex(0xFFE9BF));
        UiRect day = Town(canvas, "City", Color.Hex(0x2F7FE0), Color.Hex(0xD3ECFF));

        Image strip = canvas.Backdrop("Strip").Along(Anchor.Bottom, StripHeight);
        strip.Box("Kerb", Theme.Accent, radius: 0f).Along(Anchor.Top, 4f);
        Image fill = strip.Bar("Progress", Anchor.Bottom, 0f, 30f, BarWidth, 18f);
        fill.FillAmount = 0f;
        // Bar gives back the fill, whose parent is the track. The labels, the tip and the marker
        // hang from the track, so they are placed against the whole bar and not the filled part.
        Transform track = fill.Transform.Parent!;
        track.Label("LOADING", TextStyle.Caption, Anchor.Left).At(Anchor.TopLeft, 2f, 48f, 100f, 32f);
        track.Require<Image>().Color = Theme.Slate;
        Image tip = track.Picture("Tip", null, TipWidth, TipHeight).At(Anchor.Top, 0f, 48f);
        tip.With(new ChangeTips { tipsImage = tip, strs = Tips, tipsSprite = TipPictures });
        Image marker = track.Card("Marker", Theme.Accent, Theme.Pill).At(Anchor.Center, -BarWidth / 2f, 0f, 34f, 34f);
        Image bus = marker.Icon(Icons.Bus, 22f, Theme.Navy);

        Loading loading = canvas.Owner.Add(new Loading
        {
            LoadingText = track.Label("0%", TextStyle.Strong, Anchor.Right).At(Anchor.TopRight, -2f, 48f, 100f, 32f).WithEvenDigits(),
            LoadingImageProfession = fill,
            LoadingImageSchool = fill,
            bgGroupProfession = morning.Owner,
            bgGroupSchool = day.Owner,
        });
        // The marker is anchored to the middle of the track, so its travel is half the 860 width
        // each way: −430 when empty, 0 at half, 430 when full.
        float end = BarWidth / 2f;
        canvas.With(new LoadingPos { loadvulae = loading, schledule = fill, rectpos = marker.UiRect, MinPos = -end, MaxPos = end })
            .With(new LoadingAnimate { loading = loading, car = bus });
    }

    private static UiRect Town(UiRect canvas, string name, Color zenith, Color horizon)
    {
        // Four units of width are enough, as the colour changes only downwards; the horizon's
        // colour is reached at 200 of 256.
        var gradient = new Sprite(4f, 256f, painter => painter.Fill(Brush.Vertical(0f, 200f, zenith, horizon)));
        // The road's lower edge lies 80 above the bottom of the town, and the lift of 50 brings it
        // to 130, the height of the strip.
        Image sky = canvas.Blocker(name, Color.White).Stretched(new Edges(0f, 0f, 0f, TownLift));
        sky.Sprite = gradient;
        foreach ((float x, float y, float scale) in Clouds)
            sky.Picture("Cloud", Cloud, Cloud.Size.X * scale, Cloud.Size.Y * scale).At(Anchor.Top, x, y)
                .Tinted(Color.White.WithAlpha(0.7f));

        // Nothing here calls ShowAt, so without this the bus and the houses would stand still.
        PassingTown.Build(sky).RunsByItself = true;
        Text title = sky.Label(Product.Name, TextStyle.Title with { Size = 84f }).Along(Anchor.Top, 110f, offset: -48f);
        title.Shadow = Theme.Navy.WithAlpha(0.35f);
        return sky.UiRect;
    }
}
