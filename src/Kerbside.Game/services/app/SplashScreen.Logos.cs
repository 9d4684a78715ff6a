/*
 * Plays the logo part of the splash screen. ShowLogo queues a fade for each entry of splashAnims
 * and calls back when the fades are done. The starting code passes ChangeScene as that callback,
 * which sets hasFinishLogo, and the Load routine waits for that flag before it lets the next scene
 * in.
 */
namespace Kerbside.Game.Services.App;

public sealed partial class SplashScreen
{
    private const float LogoGrowth = 1.1f;

    /// <summary>Copied once for each logo.</summary>
    public required Image splashImage;

    public List<SplashImage> splashAnims = [];

    private bool hasFinishLogo;

    public static SceneObject CopyObj(SceneObject source, Transform? parent)
    {
        SceneObject copy = source.Copy(parent);
        // The copy is activated here, so the source picture may itself be inactive.
        copy.SetActive(true);
        return copy;
    }

    /// <summary>Counts the logos as ended.</summary>
    public void ChangeScene() => hasFinishLogo = true;

    /// <summary>The logos fade in and out one after another, and the last one stays. Their growth runs on a time line of its own.</summary>
    public void ShowLogo(Action callBack)
    {
        hasFinishLogo = false;
        Sequence fades = Tween.Sequence(), growth = Tween.Sequence();
        foreach ((int index, SplashImage logo) in splashAnims.Index())
        {
            Image picture = CopyObj(splashImage.Owner, splashImage.Transform.Parent).Require<Image>();
            (picture.Sprite, picture.Color) = (logo.splashSprite, logo.initColor);
            fades.Append(picture.TweenColor(logo.showColor, logo.showDuration)).AppendInterval(logo.keepDuration);
            // The last logo gets no fade-out. With two logos at the default times the callback
            // comes after 1.5 + 1.0 = 2.5 seconds.
            if (logo.hideDuration > 0f && index < splashAnims.Count - 1)
                fades.Append(picture.TweenColor(logo.hideColor, logo.hideDuration));
            if (logo.useScale)
                growth.Append(picture.Transform.TweenScale(picture.Transform.LocalScale * LogoGrowth, logo.Seconds));
        }

        fades.OnComplete(callBack);
    }

    public sealed class SplashImage
    {
        public Sprite? splashSprite;
        public Color initColor, showColor = Color.White, hideColor;
        public float showDuration = 0.5f, keepDuration = 0.5f, hideDuration = 0.5f;
        public bool useScale;

        /// <summary>
        /// The length of the growth, with hideDuration counted for the last logo too.
        /// </summary>
        internal float Seconds => showDuration + keepDuration + hideDuration;
    }
}
