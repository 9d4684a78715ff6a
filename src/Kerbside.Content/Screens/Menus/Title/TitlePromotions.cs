using Kerbside.Game.Core.Tweens;
using Kerbside.Game.CrossPromo.Display;
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.CrossPromo.Wire;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Windows;
using Kerbside.Game.Services.Pages;
using Kerbside.Game.UI.Animations;

namespace Kerbside.Content.Screens;

/// <summary>
/// The cross-promotion on the title screen: buttons for the more-games page, the tabbed window and the offer wall, whose reward
/// pays coins, and a broadcast banner. Each stays hidden while the server has nothing to show.
/// </summary>
internal static class TitlePromotions
{
    private const float Size = 60f;
    private const string RewardCaption = "OfferWallReward", GamesBounce = "quimboShake";

    public static void Build(UiRect canvas, UiRect row)
    {
        AddOfferWall(canvas, row);
        Twinkle(MoreGames(row, "Games", Icons.Gamepad, MoreGameDialogType.SplashMoreGameList, "title more games"));
        MoreGames(row, "Game shelf", Icons.Grid, MoreGameDialogType.TapSperatorMoreGame, "title game shelf");
        AddBroadcast(canvas);
    }

    /// <summary>A round button on a holder that keeps watching while the face is hidden.</summary>
    private static Button MoreGames(UiRect row, string name, Sprite icon, MoreGameDialogType kind, string analytics)
    {
        UiRect holder = row.Group(name).Sized(Size, Size);
        Button face = holder.RoundButton(name, icon, Size, Theme.Info).Stretched();
        face.OnClick(holder.Owner.Add(new MoreGameButton { tazmoStateObject = face.Owner, dialogType = kind, analyticsKeyWord = analytics })
            .OpenMoreGames);
        return face;
    }

    /// <summary>
    /// While the list of games is ready, a star in the corner of its button twinkles white and gold every few seconds and the button
    /// bounces after it; while it is not, the star stands still and dim.
    /// </summary>
    private static void Twinkle(Button games)
    {
        Image still = games.Icon(Icons.Star, 22f, Theme.Muted).At(Anchor.TopRight, 4f, 4f).Named("Still star");
        Image star = games.Icon(Icons.Star, 26f).At(Anchor.TopRight, 6f, 6f).Named("Twinkling star");
        UiAnimation twinkle = star.Owner.Add(new UiAnimation
        {
            movieName = "Twinkle",
            lSprites = [Icons.Star, Icons.GoldStar, Icons.Star, Icons.GoldStar, Icons.Star],
            fSep = 0.12f,
            aotoPlay = false,
            loop = 0,
            hideWhenStop = false,
        });
        UITween bounce = games.AddPop(from: 0.86f);
        (bounce.tweenName, games.UiRect.LocalScale) = (GamesBounce, Vector3.One);
        games.Owner.Add(new MoreGameAnimation
        {
            hasObject = star.Owner,
            noObject = still.Owner,
            yoAnimation = twinkle,
            timeDuration = 5f,
            uitweenname = GamesBounce,
        });
    }

    private static void AddOfferWall(UiRect canvas, UiRect row)
    {
        UiRect holder = row.Group("Free coins").Sized(200f, Size);
        UiRect faces = holder.Group("Faces");
        Button open = faces.Button("Free coins", Icons.Coin, Theme.Good).Stretched().OnClick(TazmoOfferWallButton.ShowOfferWall);
        Button claim = faces.Button("Collect!", Icons.Gift, Theme.Accent).Stretched().OnClick(TazmoOfferWallButton.TryClaimOfferWallReward);
        claim.Badge("!");
        claim.Pulsing(0.05f);
        holder.Owner.Add(new TazmoOfferWallButton
        {
            childRootItem = faces.Owner,
            rootLayoutElement = holder.Owner.Add(new LayoutElement()),
            waitCliamRewardStateItems = [claim.Owner],
            notWaitClaimRewardStateItems = [open.Owner],
        });

        // The paid coins rise over the counter and go again.
        Text caption = canvas.Label("", TextStyle.Heading with { Color = Theme.Accent }).At(Anchor.TopRight, -Theme.Margin, -110f, 200f, 44f)
            .Shadowed();
        UITween pop = caption.AddPop();
        (pop.tweenName, pop.useTweenOverCall, pop.ShowOverNextIDToPlayer, pop.ShowOverNextIDToPlayerDelay, pop.showOverIsUseShow) =
            (RewardCaption, true, RewardCaption, 1.6f, false);
        var pay = canvas.Owner.Add(new RewardMoneyScript { showMoney = caption });
        holder.Owner.Add(new TazmoOfferWallRewardRegister()).OnOfferWallRewardEvent.Add(pay.RewardMoney);
    }

    /// <summary>A strip at the top: the broadcast's picture or video, its words, and a close button after a count-down.</summary>
    private static void AddBroadcast(UiRect canvas)
    {
        // The banner hides its strip, and goes on watching from the holder.
        UiRect holder = canvas.Group("Broadcast");
        Image strip = holder.Card("Strip", Theme.Glass, 16f).At(Anchor.Top, 80f, -66f, 440f, 72f);
        UiRect media = strip.Group("Media").At(Anchor.Left, 10f, 0f, 96f, 54f);
        media.Icon(Icons.Chat, 30f, Theme.Muted);
        Image picture = media.Box("Image", Theme.Well, 10f).Picture("Picture", null, 10f, 10f).Stretched(2f);
        UiRect words = strip.Group("Words").Stretched(new Edges(118f, 8f, 70f, 8f));
        Text text = words.Paragraph("", TextStyle.Strong with { Size = 19f }, Anchor.Left).Stretched();
        Image countdown = strip.Box("Wait", Theme.Well, Theme.Pill).At(Anchor.Right, -14f, 0f, 40f, 40f);
        Text left = countdown.Label("", TextStyle.Small with { Color = Theme.Text });
        Button close = strip.RoundButton("Close broadcast", Icons.Close, 40f, Theme.Slate).At(Anchor.Right, -14f, 0f);
        var broadcast = holder.Owner.Add(new TazmoBroadcast
        {
            itemRoot = strip.Owner,
            textInfoRoot = words.Owner,
            m_textInfo = text,
            closeButton = close,
            closeDelayRoot = countdown.Owner,
            m_txtCloseDelayLeft = left,
            firstCloseButtonDelay = 8f,
            normalCloseButtonDelay = 8f,
            closeWaitForShowDuration = 60f,
            updateTimeInterval = 12f,
            imageInfos = [new TazmoDetailFillItem.ImageInfo { resourceType = TazmoResourceType.BroadcastImage, image = picture }],
            videoInfos = [media.VideoSlot(TazmoResourceType.BroadcastVideo)],
        });
        strip.AsButton().OnClick(broadcast.OnClickBroadcast);
    }
}
