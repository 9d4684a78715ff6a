/*
 * Checks the small looping animations and the gauge on one shared picture, 400 wide and 40 high.
 * Each test attaches its component, lets the host run for a set time and compares the state at
 * that moment. The expected values therefore hang on the durations and speeds of the components,
 * including those left at their defaults. Several tests freeze or slow the game clock to show
 * which parts go on regardless.
 */
using Kerbside.Content.Screens;
using Kerbside.Game.Core.Time;
using Kerbside.Game.UI.Animations;
using Kerbside.Game.UI.Gauges;

namespace Kerbside.Game.Tests.UI;

public sealed class SmallAnimationTests : IDisposable
{
    private static readonly Sprite[] Frames = [Icons.ArrowUp, Icons.ArrowRight, Icons.ArrowDown];

    private readonly TestHost host = new();
    private readonly Image image = Ui.Canvas().Picture("Picture", null, 400f, 40f);

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A frozen game plays as fast as a normal one, while half speed does slow the flipbook down.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.4f)]
    [InlineData(0f, 0.4f)]
    [InlineData(0.5f, 0.7f)]
    public void A_flipbook_plays_its_passes_and_keeps_its_last_frame(float timeScale, float seconds)
    {
        TimeManager.scale = timeScale;
        UiAnimation flipbook = image.Owner.Add(new UiAnimation { lSprites = [.. Frames], fSep = 0.055f, aotoPlay = false });
        int passes = 0, finishes = 0;
        // Tied to the first sprite, so it counts the passes. One PlayOnce makes two of them but
        // reports its finish once.
        flipbook.RegistMovieEvent(0, () => passes++);

        flipbook.PlayOnce(() => finishes++);

        Assert.Equal(seconds, host.RunUntil(() => !flipbook.doPlay), tolerance: 0.02f);
        Assert.Equal((2, 1, Frames[^1], true), (passes, finishes, image.Sprite, image.Enabled));
    }

    [Fact]
    public void A_flipbook_without_sprites_or_without_an_image_stops()
    {
        // The first has an image but no sprites, the second sprites but no image. Either lack has
        // to end the playing instead of throwing.
        UiAnimation[] flipbooks =
            [image.Owner.Add<UiAnimation>(), new SceneObject("No image").Add(new UiAnimation { lSprites = [.. Frames] })];
        host.Step();
        Assert.All(flipbooks, flipbook => Assert.False(flipbook.doPlay));
    }

    [Fact]
    public void Loops_run_while_the_game_is_frozen_and_start_again_from_their_start_value()
    {
        TimeManager.scale = 0f;
        Text text = image.Label("");
        ScaleAnimation pulse = image.Owner.Add(new ScaleAnimation
        {
            item = image.UiRect,
            startValue = Vector3.One,
            endValue = new Vector3(1.2f),
            loopType = LoopType.Yoyo,
        });
        text.With(new TextAnimation { item = text, tipInfo = "0123456789", endValue = 10f });

        host.Run(1.25f);
        // A quarter of a second into the way back, the scale has come down from 1.2 by a quarter
        // of 0.2.
        Assert.Equal(1.15f, image.Transform.LocalScale.X, tolerance: 0.001f);
        // The text has started its second round: a quarter of 10 is 2.5, which shows two
        // characters.
        Assert.Equal("01", text.Value);

        // Starting puts the scale back to its start value and ending stops it there, so the half
        // second that follows must not move it.
        pulse.StartTween();
        pulse.EndTween();
        host.Run(0.5f);
        Assert.Equal(Vector3.One, image.Transform.LocalScale);
    }

    [Fact]
    public void A_marquee_comes_round_in_one_piece_and_fits_its_lettering()
    {
        // Wider than the area of 400 and with lettering too large for its height. Shrinking is
        // switched off, so a smaller font can come only from the animation.
        Text text = image.Label("News").At(Anchor.Center, 0f, 0f, 600f, 40f);
        (text.FontSize, text.ShrinksToFit) = (50f, false);
        image.With(new ContentScrollAnimation { showArea = image.UiRect, content = text.UiRect });

        host.Run(2f);

        // The text leaves the area at -500, half of 400 plus half of 600. At -400 its last 100
        // units are still to be seen.
        Assert.Equal(-400f, text.UiRect.AnchoredPosition.X, tolerance: 0.1f);
        Assert.Equal(35f, text.FontSize);
    }

    [Fact]
    public void A_gauge_glides_to_its_value_and_gives_its_warning_once()
    {
        Image sign = image.Icon(Icons.Warning), jumping = image.Icon(Icons.Bus);
        ImageSlot gauge = image.Owner.Add(new ImageSlot
        {
            text = image.Label(""),
            currentImage = image,
            currentTargetImage = jumping,
            maxDelataSpeed = 0.5f,
            warningImage = sign,
            warningFillValue = new Vector2(0.7f, 1f),
            warningTween = sign.AddFade(),
        });
        int warnings = 0;
        gauge.warningTween!.OnOver.Add(() => warnings++);
        gauge.Init(40f, 40f);

        gauge.FreshInfo(30f);
        host.Run(1f);
        // The target picture and the label jump to 30 / 40 = 0.75 at once.
        Assert.Equal((0.75f, "30/40t", 0f), (jumping.FillAmount, gauge.text!.Value, sign.Transform.LocalScale.X));
        // The gauge itself climbs from empty by at most 0.5 a second. It is still below the
        // warning range from 0.7, so the sign has no size yet.
        Assert.Equal(0.5f, image.FillAmount, tolerance: 0.001f);

        host.Run(10f);
        // Resting at 0.75 keeps the gauge within the warning range for seconds, yet the warning
        // has run once.
        Assert.Equal((1, 1f), (warnings, sign.Transform.LocalScale.X));
    }

    [Fact]
    public void Tips_wrap_even_when_the_first_is_picked_beyond_the_pictures()
    {
        // With 1000 texts and three pictures, the first index can lie far beyond the pictures.
        ChangeTips tips = image.Owner.Add(new ChangeTips { tipsImage = image, tipsSprite = Frames, strs = new string[1000] });
        host.Run(0.1f);
        int first = tips.nowIndex;
        host.Run(4f);
        // Two tips later the index is wrapped by the number of pictures: a first index of 500
        // leads to 502 % 3 = 1.
        Assert.Same(Frames[(first + 2) % 3], image.Sprite);
    }
}
