using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Screens;
using Kerbside.Game.Frontend.Title;
using Kerbside.Game.Services.Rewarded;
using Kerbside.Game.UI.Animations;

namespace Kerbside.Content.Screens;

/// <summary>What the menus are made of.</summary>
internal static class MenuKit
{
    private const float PanelFrom = 0.85f, DoubleClickSeconds = 0.25f;

    private static readonly Sprite SmallVideo = Icons.Video.AtSize(28f), SmallNoVideo = Icons.NoVideo.AtSize(28f);

    public static void AddMusic() => new SceneObject("Music").Add(new BGMStayCtrl { MusicName = "menu" });

    /// <summary>Gives the pill, for the caller to place.</summary>
    public static UiRect CoinCounter(this SceneElement parent)
    {
        Text figure = parent.Counter("Coins", Icons.Coin, "0", Anchor.Center, 0f, 0f);
        return figure.With(new Coins { text = figure }).Transform.Parent!.UiRect;
    }

    /// <summary>A dialog over a blocker, both hidden until the tween id shows them.</summary>
    public static Image Modal(this SceneElement parent, string tweenId, Sprite icon, string heading, float height)
    {
        Image cover = parent.Blocker(tweenId);
        cover.AddSnap(tweenId);
        Image panel = cover.DialogPanel("Panel", icon, height).Headed(heading);
        UITween pop = panel.AddPop(PanelFrom);
        (pop.tweenName, pop.hideTime) = (tweenId, 0f);
        return panel;
    }

    /// <summary>The round button in the upper left corner, which the back key presses too.</summary>
    public static Button BackButton(this SceneElement parent) =>
        parent.RoundButton("Back", Icons.Back).At(Anchor.TopLeft, Theme.Margin, -16f).Pivoted().OnKey(Key.Escape).WithKeyCap("Esc");

    /// <summary>Makes a button undo whatever was opened last, and with nothing open leave for a scene, if one is named.</summary>
    public static Button GoingBack(this Button button, string scene = "") =>
        button.With(new MainBackButton { backSceneName = scene, clickMinInterval = DoubleClickSeconds });

    /// <summary>The name of a scene, beside its back button.</summary>
    public static Text SceneTitle(this SceneElement parent, string wording) =>
        parent.Label(wording, TextStyle.Heading, Anchor.Left).At(Anchor.TopLeft, 96f, -16f, 420f, 56f).Shadowed();

    /// <summary>A button that leaves its video to the callbacks of its owner, and shows by its icon whether there is one.</summary>
    public static T Forwarding<T>(this Button button) where T : ForwardingVideoButton<T>, new()
    {
        T video = button.Owner.Add(new T { adStateImage = button.IconImage(), availableSprite = SmallVideo, noAvailableSprite = SmallNoVideo });
        button.OnClick(video.OnClickWatchVideo);
        return video;
    }

    /// <summary>An icon with a size of its own, for an image that takes each picture at its native size.</summary>
    public static Sprite AtSize(this Sprite icon, float size) =>
        new(size, size, painter => painter.At(0f, 0f, icon.Paint!, size / icon.Size.X));

    /// <summary>Writes a heading under a dialog's medallion.</summary>
    public static Image Headed(this Image panel, string heading)
    {
        panel.Label(heading, TextStyle.Heading).Along(Anchor.Top, 44f, inset: 70f, offset: -54f);
        return panel;
    }

    /// <summary>
    /// A video button that gives way to a dull one while no video is ready. The caller places it and binds its reward. A key, if
    /// one is given, presses whichever of the two is on show.
    /// </summary>
    public static WatchAdButtonWithTwoStates VideoChoice(this SceneElement parent, string wording, string analyticsWord, Key key = Key.None)
    {
        UiRect slot = parent.Group("Video").At(Anchor.Center, 0f, 0f, Theme.ButtonWidth, Theme.ButtonHeight);
        Button watch = slot.Button(wording, Icons.Video, Theme.Info).Stretched();
        Button none = slot.NoVideoButton();
        if (key != Key.None)
        {
            watch.OnKey(key).WithKeyCap(key.ToString());
            none.OnKey(key).WithKeyCap(key.ToString());
        }

        WatchAdButtonWithTwoStates choice = slot.Owner.Add(new WatchAdButtonWithTwoStates
        {
            availableObject = watch.Owner,
            noAvailableObject = none.Owner,
            analyticsKeyWord = analyticsWord,
        });
        watch.OnClick(choice.OnClickWatchVideo);
        return choice;
    }

    /// <summary>Fills its parent, and says why there is no video when it is clicked.</summary>
    public static Button NoVideoButton(this SceneElement parent)
    {
        Button none = parent.Button("No video", Icons.NoVideo).Stretched();
        return none.OnClick(none.Owner.Add<NoADAvailable>().OnClick);
    }

    /// <summary>Makes the element swell and shrink a little, for ever, to catch the eye.</summary>
    public static T Pulsing<T>(this T element, float by = 0.08f) where T : SceneElement => element.Pivoted().With(new ScaleAnimation
    {
        item = element.UiRect,
        startValue = Vector3.One,
        endValue = new Vector3(1f + by),
        duration = 0.7f,
        easeType = Ease.InOutSine,
        loopType = LoopType.Yoyo,
    });
}
