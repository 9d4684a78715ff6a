/*
 * Presents star progress towards free drive as a marker on a track, a count and a hint. Started
 * picks one of three states: unlocked and entered, which hides the object; unlocked but not
 * entered; or still locked. The last two also place the marker.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Frontend.Title;

/// <summary>Shows how far the player's stars have come towards unlocking free drive.</summary>
public sealed class UnlockStarShow : Behaviour
{
    public const string hasUnlockAndEnterInfo = "FREE Run MODE has been unlocked.";
    public const string hasUnlockButNotEnterInfo = "Free Run Mode has been unlocked.You can go main menu to play.";

    private const float HintSeconds = 2f;

    /// <summary>The marker that moves along the track.</summary>
    public required Image scheduleImage;

    public required Text nowNum, needNum, ShowHintInfo;
    public SceneObject? starInfoRoot;
    public Text? Tip;

    /// <summary>Where the marker stands with no stars, and with all that are needed.</summary>
    public Vector2 minMaskPos, maskPos;

    public static string notUnlockInfo => $"Free Run Mode won't be unlocked until you win {GameConfiguration.NeedUnlockStar} stars!";

    /// <summary>
    /// Linear interpolation without a clamp: from 10 to 110 at 0.25 gives 35.
    /// </summary>
    public static float GetRealValue(float p1, float p2, float cz) => (p2 - p1) * cz + p1;

    public void CalculateStar()
    {
        int total = GameConfiguration.GetNowUnLockStar();
        // The cast avoids integer division, so 15 of 60 stars give 0.25 and not 0. The clamp stops
        // the marker at the end of the track when there are more stars than needed.
        float share = Scalar.Clamp01((float)total / GameConfiguration.NeedUnlockStar);
        UiRect marker = scheduleImage.UiRect;
        marker.AnchoredPosition = marker.AnchoredPosition with { X = GetRealValue(minMaskPos.X, maskPos.X, share) };
        // The slash belongs to this text, so that the two read together as 15/60.
        nowNum.Value = $"{total}/";
        needNum.Set(GameConfiguration.NeedUnlockStar);
    }

    public void ShowHint() => FreeModHit.ShowHit(ModeInfo.CanAutoMaticUnlockFreeMode() ? hasUnlockAndEnterInfo : notUnlockInfo, HintSeconds);

    protected override void Started()
    {
        bool unlocked = ModeInfo.UnlockFreeMode();
        if (unlocked && ModeInfo.HasEnterFreeMode())
        {
            Owner.SetActive(false);
            Tip?.Value = hasUnlockAndEnterInfo;
            return;
        }
        ShowHintInfo.Value = unlocked ? hasUnlockButNotEnterInfo : notUnlockInfo;
        // While free drive is locked, the root keeps the state it already has.
        if (unlocked)
            starInfoRoot.ToggleActive(ModeInfo.CanAutoMaticUnlockFreeMode());
        CalculateStar();
    }
}
