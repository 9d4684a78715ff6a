using Kerbside.Engine.Video;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.CrossPromo.Wire;
using Kerbside.Game.UI.Animations;
using Fit = Kerbside.Game.CrossPromo.InGame.TazmoVideoAspectAdjust.AspectAdjustType;

namespace Kerbside.Content.Screens;

/// <summary>The parts of a card of one of the maker's games, in the game's theme. Each binds itself to the card it is given.</summary>
internal static class PromoCards
{
    private const float StarSize = 18f;

    /// <summary>Five stars in a row: the dim ones behind, the gold ones as a fill.</summary>
    private static readonly Sprite Stars = new(StarSize * 5f, StarSize, painter =>
    {
        for (int star = 0; star < 5; star++)
            painter.At(star * StarSize, 0f, Icons.GoldStar.Paint!, StarSize / Icons.GoldStar.Size.X);
    });

    /// <summary>What shows through a video until its first frame: the poster behind it.</summary>
    private static readonly Texture Clear = new(2, 2) { Name = "Clear" };

    /// <summary>A card that presses through to the game's page, and counts its impressions once its corners have been on screen.</summary>
    public static TazmoDetailFillItem NewCard(this Graphic face, string name)
    {
        face.Owner.Name = name;
        TazmoDetailFillItem card = face.Owner.Add(new TazmoDetailFillItem());
        face.AsButton().OnClick(card.SendClickTazmoEvent).OnClick(card.OpenTazmoItem);
        UiRect corners = face.Group("Corners").Stretched(2f).Floating();
        card.inScreenChecker = face.Owner.Add(new TazmoInScreenChecker
        {
            checkPointList = [corners.Group("TopLeft").At(Anchor.TopLeft), corners.Group("BottomRight").At(Anchor.BottomRight)],
        });
        return card;
    }

    /// <summary>A picture of one kind of the game's media, in a rounded well.</summary>
    public static Image Picture(this TazmoDetailFillItem card, UiRect area, TazmoResourceType kind, float radius = Theme.ControlRadius)
    {
        Image well = area.Box(kind.ToString(), Theme.Well, radius);
        Image picture = well.Picture("Picture", null, 10f, 10f).Stretched(radius > 20f ? 6f : 3f);
        card.imageInfos.Add(new TazmoDetailFillItem.ImageInfo { resourceType = kind, image = picture });
        return picture;
    }

    /// <summary>The game's short video over its poster, fitted inside the area. Until its frames come the poster shows.</summary>
    public static void Video(this TazmoDetailFillItem card, UiRect area, TazmoResourceType poster)
    {
        Image still = card.Picture(area, poster);
        card.videoInfos.Add(area.VideoSlot(TazmoResourceType.ShortVideo, still.Owner));
    }

    /// <summary>
    /// A muted looping video that fills the area, fitted inside it, and plays whatever file its slot hands it. A still, if given, shows
    /// only while there is no video.
    /// </summary>
    public static TazmoDetailFillItem.VideoInfo VideoSlot(this UiRect area, TazmoResourceType kind, SceneObject? still = null)
    {
        UiRect box = area.Group("Video").Stretched(3f);

        // Behind the frames, which are clear until the first one comes, so that it shows while the video loads.
        Image loading = box.Icon(Icons.Video, 36f, Theme.Muted);
        loading.Owner.Name = "Loading";
        var pulse = loading.Owner.Add(new ColorAnimation
        {
            item = loading,
            colorGradient = new(Theme.Muted.WithAlpha(0.2f), Theme.Text),
            endValue = 1f,
            duration = 0.6f,
            loopType = LoopType.Yoyo,
        });
        RawImage screen = box.Group("Frames").Owner.Add(new RawImage { TakesPointer = false });
        VideoPlayer decoder = screen.Owner.Add(new VideoPlayer());
        TazmoVideoPlayer player = screen.Owner.Add(new TazmoVideoPlayer
        {
            videoRawImage = screen,
            videoCtrl = decoder,
            mute = true,
            empty_VideoTexture = Clear,
            loadFaceAnimation = pulse,
        });
        player.playerState.Add(new TazmoVideoPlayerStates { availableItems = [screen.Owner], unAvailableItems = still is null ? [] : [still] });
        box.Owner.Add(new TazmoVideoAspectAdjust { limitAreaRect = box, videoPlayer = decoder, videoImage = screen, adjustType = Fit.FitInside });
        var slot = new TazmoDetailFillItem.VideoInfo { resourceType = kind };
        slot.stateChangeEvent.Add(player.SetVideoFilePath);
        return slot;
    }

    /// <summary>The name, the stars with the rating and the installs, stacked from the top of the area.</summary>
    public static void Facts(this TazmoDetailFillItem card, UiRect area, float nameSize = 24f)
    {
        UiRect column = area.Group("Facts");
        // The free mark has the top right corner; the name shrinks to leave it room.
        card.gameName = column.Label("", TextStyle.Strong with { Size = nameSize }, Anchor.Left).Along(Anchor.Top, nameSize + 8f);
        card.gameName.UiRect.OffsetMax = new Vector2(-66f, card.gameName.UiRect.OffsetMax.Y);
        UiRect rating = column.Group("Rating").Along(Anchor.Top, 24f, offset: -nameSize - 12f).AsRow(8f, Anchor.Left);
        card.rating_value = StarRow(rating);
        card.rating_ValueText = rating.Label("", TextStyle.Small with { Color = Theme.Accent }).Fitted();
        card.rating_Count = rating.Label("", TextStyle.Small).Fitted();
        UiRect installs = column.Group("Installs").Along(Anchor.Top, 22f, offset: -nameSize - 40f).AsRow(6f, Anchor.Left);
        installs.Icon(Icons.Download, 16f, Theme.Muted);
        card.install = installs.Label("", TextStyle.Small).Fitted();
        Image free = column.Box("Free", Theme.Good, Theme.Pill).At(Anchor.TopRight, 0f, -4f, 58f, 22f);
        free.Label("FREE", TextStyle.Caption with { Color = Theme.Text });
        card.freeFlags.Add(free.Owner);
    }

    /// <summary>Five dim stars with the gold ones over them, filled as far as the rating goes. Gives the gold ones.</summary>
    public static Image StarRow(UiRect row)
    {
        Image dim = row.Picture("Stars", Stars, StarSize * 5f, StarSize).Tinted(Color.White.WithAlpha(0.25f));
        Image gold = dim.Picture("Rating", Stars, StarSize * 5f, StarSize).Stretched();
        (gold.Fill, gold.PreservesAspect) = (Fill.FromLeft, false);
        return gold;
    }

    /// <summary>The download buttons: one of two wordings for a free game, the price for one that costs.</summary>
    public static void DownloadButtons(this TazmoDetailFillItem card, UiRect slot)
    {
        foreach (string wording in (string[])["Install", "Get it"])
            card.freeDownLoadButtons.Add(Pressing(card, slot.Button(wording, Icons.Download, Theme.Good).Stretched()).Owner);
        Button buy = Pressing(card, slot.Button("", Icons.Cart, Theme.Accent).Named("Buy").Stretched());
        card.price = buy.Caption();
        card.payforDownLoadButtons.Add(buy.Owner);
    }

    /// <summary>A button of a card does what the card does: report the press, then open the game's page.</summary>
    public static Button Pressing(TazmoDetailFillItem card, Button button) =>
        button.OnClick(card.SendClickTazmoEvent).OnClick(card.OpenTazmoItem);

    /// <summary>The size that a list takes each card at.</summary>
    public static TazmoDetailFillItem Sized(this TazmoDetailFillItem card, float width, float height)
    {
        card.At(Anchor.Center, 0f, 0f, width, height);
        card.Owner.Add(new LayoutElement { MinWidth = width, MinHeight = height });
        return card;
    }
}
