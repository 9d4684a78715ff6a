using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Screenshot;

public sealed partial class KelvaneAutoShow
{
    private const float SmallestScale = 0.01f, PauseBeforeFlight = 0.2f, ShrinkInFlight = 0.125f;

    public KelvaneBrowerButton? browerButton;

    /// <summary>Where a discarded picture slides to, and where a kept one goes first.</summary>
    public required UiRect animationHidePosition, animationSaveInitPosition;

    /// <summary>Where a kept picture flies when no gallery button is on show.</summary>
    public UiRect? animationSavePosition;

    public float maxAnimationLocalScale = 0.25f;

    /// <summary>The seconds of the first move, of the flight's first turn, and of the whole flight.</summary>
    public Vector3 saveAnimationDurationVector = new(0.4f, 0.25f, 0.75f);

    /// <summary>The degrees turned in the first move, and in each of the flight's two turns.</summary>
    public Vector3 saveAnimationRotationValueVector = new(20f, -45f, -405f);

    public Ease saveMoveTweenType;

    /// <summary>The picture shrinks and tips, and then spins into the gallery button.</summary>
    public void BeginSaveAnimation()
    {
        (Vector3 destination, float scale) = FlightTarget();
        (Vector3 seconds, Vector3 turns) = (saveAnimationDurationVector, saveAnimationRotationValueVector);
        float takeOff = seconds.X + PauseBeforeFlight;
        Tween.Sequence()
            .Insert(0f, animationRoot.TweenScale(scale, seconds.X))
            .Insert(0f, Turn(turns.X, seconds.X))
            .Insert(0f, animationRoot.TweenPosition(animationSaveInitPosition.Position, seconds.X))
            .Insert(takeOff, animationRoot.TweenPosition(destination, seconds.Z).Ease(saveMoveTweenType))
            .Insert(takeOff, animationRoot.TweenScale(scale * ShrinkInFlight, seconds.Z).Ease(saveMoveTweenType))
            .Insert(takeOff, Turn(turns.Y, seconds.Y).Ease(saveMoveTweenType))
            .Insert(takeOff + seconds.Y, Turn(turns.Z, seconds.Z - seconds.Y).Ease(saveMoveTweenType))
            .RealTime().For(this).OnComplete(() => EndAnimation(addElementFlag: true));
        HideBgAndButtons();
    }

    public void BeginHideAnimation(bool saveFlag)
    {
        animationRoot.TweenPosition(animationHidePosition.Position, autoHideShowDuration * 0.5f).RealTime().OnComplete(() => EndAnimation(saveFlag));
        HideBgAndButtons();
    }

    public void HideBgAndButtons()
    {
        bgMask.TweenAlpha(0f, autoHideShowDuration * 0.25f).RealTime();
        buttons.ToggleActive(false);
    }

    private Tween Turn(float degrees, float seconds) => animationRoot.TweenLocalRotation(new Vector3(0f, 0f, degrees), seconds).Relative();

    private (Vector3 Destination, float Scale) FlightTarget()
    {
        if (browerButton.OrNull() is not { Owner.ActiveInHierarchy: true, rootTransform: var button })
            return (animationSavePosition?.Position ?? default, maxAnimationLocalScale);

        float fit = 2f * button.Size.Length() / animationRoot.Size.Length();
        return (button.Position, fit < SmallestScale ? SmallestScale : MathF.Min(fit, maxAnimationLocalScale));
    }
}
