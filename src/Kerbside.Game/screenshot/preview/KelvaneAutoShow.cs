/*
 * Runs the preview from the moment a picture arrives until the game goes on. ShowWithCheck fills
 * the picture and activates the object, and Frame holds game time at 0. Keeping or discarding
 * starts a move from the other half of the class, which finishes in EndAnimation; the automatic
 * mode counts down in Frame and keeps the picture by the same route. Close ends it by hiding the
 * object, letting time run and unlocking the screenshot process.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Time;

namespace Kerbside.Game.Screenshot;

/// <summary>Shows a new picture over the frozen game until it is kept or discarded, or for a few seconds in the automatic mode.</summary>
public sealed partial class KelvaneAutoShow : Behaviour
{
    /// <summary>
    /// Caps what one slow frame can take from the fade: at the default half second no frame removes
    /// more than 4 %, so the fade needs about 25 frames or more.
    /// </summary>
    private const float LongestFadeStep = 0.02f;

    public bool enableAutoShow = true, setTimeScale = true;

    /// <summary>The automatic mode: no controls, and the picture is kept by itself.</summary>
    public bool autoHide;

    /// <summary>The automatic wait is twice this, the slide half of it and the background's fade a quarter.</summary>
    public float autoHideShowDuration = 2f;

    public float hideTweenDuration = 0.5f;
    /// <summary>
    /// At 0 or below the preview appears at once.
    /// </summary>
    public float delayShow = -1f;
    public required KelvaneElement showElement;
    public required CanvasGroup canvasGroup;
    public required Image bgMask;
    public List<SceneObject> buttons = [];

    /// <summary>The frame around the picture.</summary>
    public required UiRect animationRoot;

    private float intervalLeft;
    /// <summary>
    /// The pose and colour at the start, which EndAnimation puts back because the moves leave the
    /// frame shifted, shrunk or turned and the background clear.
    /// </summary>
    private Vector3 initLocalPosition, initLocalScale;
    private Color initBgMaskColor;

    /// <summary>False when the preview declines the picture.</summary>
    public bool ShowWithCheck(ScreenshotData? data)
    {
        browerButton = browerButton.OrNull() ?? KelvaneBrowerButton.Instance;
        if (!enableAutoShow || ScreenshotData.IsNullOrEmpty(data))
            return false;

        // Only the activation waits. The picture, the countdown and the buttons are set up
        // straight away, so they are ready when the object appears.
        if (delayShow > 0f)
            Tween.After(delayShow, () => this.ToggleActive(true));
        else
            Owner.SetActive(true);
        canvasGroup.Alpha = 1f;
        showElement.Load(data);
        intervalLeft = autoHideShowDuration * (autoHide ? 2f : 1f);
        buttons.ToggleActive(!autoHide);
        return true;
    }

    public void SaveCurrentScreenshot() => BeginSaveAnimation();

    public void DiscardCurrentScreenshot()
    {
        // The file goes first, while the picture stays visible from memory as it slides away.
        // False keeps it out of the unseen count.
        if (!ScreenshotData.IsNullOrEmpty(showElement.data))
            KelvaneManager.TryFiles("Discard Screenshot Error : ", () => File.Delete(showElement.data.path));
        BeginHideAnimation(saveFlag: false);
    }

    public void Hide(bool withoutTween)
    {
        if (withoutTween)
            Close();
        else if (autoHide)
            BeginSaveAnimation();
        else
            intervalLeft = -1f;
    }

    public void EndAnimation(bool addElementFlag)
    {
        Log.Info("EndShowAnimation");
        // Only a kept picture raises the badge's number.
        if (addElementFlag)
            KelvaneBrowerButton.AddElementCount(1);
        Close();
        buttons.ToggleActive(true);
        bgMask.Color = initBgMaskColor;
        (animationRoot.LocalPosition, animationRoot.LocalScale, animationRoot.LocalRotation) = (initLocalPosition, initLocalScale, Quaternion.Identity);
    }

    public override void ResetFields() => Owner.Name = KelvaneManager.GetShortTypeName<KelvaneAutoShow>();

    protected override void Started()
    {
        // Centring comes before the pose is recorded, so the centre is also what EndAnimation
        // restores.
        if (autoHide)
            animationRoot.LocalPosition = Vector3.Zero;
        (initLocalPosition, initLocalScale, initBgMaskColor) = (animationRoot.LocalPosition, animationRoot.LocalScale, bgMask.Color);
    }

    protected override void Frame()
    {
        if (setTimeScale)
            TimeManager.scale = 0f;
        if (!autoHide)
            return;

        if (intervalLeft > 0f)
        {
            // The countdown crosses 0 in one frame only, so the flight starts once; later frames
            // take the fading branch instead.
            if ((intervalLeft -= Clock.RealDelta) <= 0f)
                Hide(withoutTween: false);
        }
        else if ((canvasGroup.Alpha -= MathF.Min(Clock.RealDelta, LongestFadeStep) / hideTweenDuration) <= 0f)
        {
            Close();
        }
    }

    private void Close()
    {
        canvasGroup.Alpha = 0f;
        Owner.SetActive(false);
        // Time is released only if this preview was the one holding it.
        if (setTimeScale)
            TimeManager.scale = 1f;
        KelvaneManager.Instance.UnlockScreenshotProcess();
    }
}
