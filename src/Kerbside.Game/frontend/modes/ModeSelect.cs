/*
 * Keeps one mode button selected, remembers its place in the list between runs, and passes the
 * play command on to it. On start the unlock offer is hidden and InitSelect picks the first button
 * by the configured preferences; later choices arrive through OnModeSelect. That method updates
 * the look of all the buttons, and the selected button itself refreshes its texts and its unlock
 * offer.
 */
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Services.Analytics;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>The garage's mode-select panel: it keeps one of its buttons selected, and plays that one's mode.</summary>
public sealed class ModeSelect : Behaviour
{
    public const string LastChooseModeIndexPrefKey = "LastChooseModeIndex";

    /// <summary>The panel that holds the unlock offer.</summary>
    public const string OfferTween = "ModelPanel";

    /// <summary>
    /// Static, so that it outlives this panel and a second showing in the same run is known as
    /// such.
    /// </summary>
    private static readonly PerRun<bool> FirstShowing = new(() => true);

    public bool autoHideInStart = true;

    /// <summary>Preselects the first locked mode, always or only on the first showing of the run.</summary>
    public bool initWithLockMode, onlyFirstShowInitWithLockMode;

    public bool initWithLastMode;
    public ModeSelectBaseButton? currentModeButton;
    public List<ModeSelectBaseButton> modeList = [];

    public static bool isFirstShowUp => FirstShowing.Value;

    public static int LastChooseModeIndex
    {
        get => Prefs.GetInt(LastChooseModeIndexPrefKey);
        set => Prefs.SetInt(LastChooseModeIndexPrefKey, value);
    }

    public void InitSelect()
    {
        // The fallback is the button set beforehand, or else the last in the list.
        ModeSelectBaseButton? candidate = currentModeButton ?? modeList.LastOrDefault();
        // Preselecting a locked mode takes precedence over the last one played. If every mode is
        // unlocked the fallback above stands, and the remembered index is not consulted.
        if (initWithLockMode && (isFirstShowUp || !onlyFirstShowInitWithLockMode))
            candidate = modeList.Find(mode => !mode.isUnlock) ?? candidate;
        else if (initWithLastMode)
            candidate = modeList.ElementAtOrDefault(LastChooseModeIndex) ?? modeList.FirstOrDefault();
        // Cleared only after the test above has read it.
        FirstShowing.Value = false;
        // Forced, because the candidate may already be currentModeButton, and the short cut for a
        // repeated choice would leave the selection marks of all buttons unset.
        OnModeSelect(candidate, forceFresh: true);
    }

    public void OnModeSelect(ModeSelectBaseButton? evt) => OnModeSelect(evt, forceFresh: false);

    public void OnModeSelect(ModeSelectBaseButton? evt, bool forceFresh)
    {
        if (evt is null)
        {
            Log.Error($"Null evt Error ({Owner.Path})");
            return;
        }

        // Choosing the same button again refreshes its texts and offer, but neither the marks nor
        // the stored index.
        if (!forceFresh && evt == currentModeButton)
        {
            evt.FreshModeInfo();
            return;
        }

        // The index is stored only if the button is in the list; one from outside is still
        // selected, and the remembered index stays as it was.
        foreach ((int index, ModeSelectBaseButton mode) in modeList.Index())
        {
            if (mode == evt)
                LastChooseModeIndex = index;
            else
                mode.FreshSelectState(false);
        }

        // Also loads this mode's price into the unlock panel if the mode is locked, so the offer
        // matches the selection.
        evt.FreshSelectState(true);
        currentModeButton = evt;
    }

    /// <summary>
    /// The lock is not tested here or in the base PlayMode.
    /// </summary>
    public void OnPlayCurrentSeelctMode() => currentModeButton?.PlayMode();

    public void TogglePanel(bool flag) => TogglePanel(flag, init: false);

    /// <summary>Shows or hides the unlock offer: with <paramref name="init"/> at once, and unreported.</summary>
    public void TogglePanel(bool flag, bool init)
    {
        switch (flag, init)
        {
            case (true, true):
                UITween.SetTweenTarget(OfferTween);
                break;
            case (false, true):
                UITween.SetTweenHide(OfferTween);
                break;
            case (true, false):
                AnalyticsEvent.LogItemShowEvent("Unlock Mode panel");
                UITween.ShowTween(OfferTween);
                break;
            default:
                AnalyticsEvent.LogEventName("Hide Unlock Mode panel");
                UITween.HideTween(OfferTween);
                break;
        }
    }

    /// <summary>
    /// The stored index counts positions in this list, so a new order makes it point to another
    /// mode.
    /// </summary>
    public void GetModeList() => modeList = ModeSelectBaseButton.LeftToRight(this);

    protected override void Started()
    {
        if (autoHideInStart)
            TogglePanel(false, init: true);
        InitSelect();
    }
}
