using Kerbside.Game.Core.Time;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Play.Cockpit;
using Kerbside.Game.Play.Controls;
using Kerbside.Game.UI.Hints;

namespace Kerbside.Game.Play.Rules;

// Who has the wheel: the engine start, the buttons that stops wait for, skipping and pausing.
public sealed partial class CarParkGameRule
{
    /// <summary>The id of a delayed call that shows a skip button; toggling either button cancels it.</summary>
    public const string PendingSkipButton = "ToggleSkipButton";

    private const float StartButtonAfter = 1f, EngineCatchesAfter = 0.2f, EngineFlashSeconds = 0.5f, SkipFadeSeconds = 0.5f;

    public TruckUi? truckUI;

    /// <summary>The parent of the on-screen driving controls.</summary>
    public SceneObject? controlRoot;
    public Action? skipAniaction;

    private List<Dpad>? controlInputHelper;
    private List<DpadAxis>? dpadAxis;

    /// <summary>The player drives. Once the level has ended, control can be taken but never given back.</summary>
    public bool CarControl
    {
        get => userCar is { CanControl: true };
        set
        {
            if (value && (isFail || isWin))
                return;

            userCar.CanControl = value;
            if (controlRoot is null)
                return;

            controlRoot.SetActive(value);
            foreach (DpadAxis axis in dpadAxis ??= controlRoot.GetAllInChildren<DpadAxis>(includeInactive: true))
                axis.TryRelease(axis.LastFingerId);
        }
    }

    public void ToggleUserCarEnable(bool flag, float delayTime)
    {
        if (delayTime > 0f)
            Tween.After(delayTime, () => userCar.Enabled = flag);
        else
            userCar.Enabled = flag;
    }

    /// <summary>Takes the controls, and then stops the game until the player starts the engine.</summary>
    public void StartBusUIShow()
    {
        CarControl = false;
        Tween.After(StartButtonAfter, WaitForStartButton);
    }

    public void ToggleEngine(bool flag)
    {
        if (userCar.Get<CarMachineCtrl>()?.engineSmoke is not { } smoke)
            return;

        smoke.Owner.SetActive(flag);
        if (flag)
            StartRoutine(StartEngine());
    }

    public void OnBusUIShow() => WaitForDoorButton(uiCtrl.onBusButton);

    public void OffBusUIShow() => WaitForDoorButton(uiCtrl.offBusButton);

    public void TogglOnBusButton(bool flag) => uiCtrl.onBusButton?.Owner.SetActive(flag);

    public void TogglOffBusButton(bool flag) => uiCtrl.offBusButton?.Owner.SetActive(flag);

    public void TogglStartBusButton(bool flag) => uiCtrl.startBusButton?.Owner.SetActive(flag);

    public void ToggleSkipButton(bool flag) => ToggleSkip(uiCtrl.skipWalkingAnimationButton, flag);

    public void ToggleSkipAnimationButton(bool flag, Action? action)
    {
        if (ToggleSkip(uiCtrl.skipSchoolAnimationButton, flag) && action is not null)
            skipAniaction = action;
    }

    public void SkipWalk()
    {
        ToggleSkipButton(false);
        if (busRoadInfo is { } doorFlow)
            HintInfoManage.PlayBlackEffect(() => doorFlow.OrNull()?.SkipWalk(), false, SkipFadeSeconds, SkipFadeSeconds);
    }

    public void SkipAnimation()
    {
        ToggleSkipAnimationButton(false, null);
        skipAniaction?.Invoke();
    }

    public void ShowPause()
    {
        if (!CarControl || HasOutcome)
            return;

        ShowAD(InterstitialAdPosition.GamePause);
        TimeManager.scale = 0f;
        uiCtrl.OpenPause();
        EnablePads(false);
    }

    public void HidePause()
    {
        TimeManager.scale = 1f;
        uiCtrl.ClosePause();
        EnablePads(true);
    }

    private IEnumerable<Wait> StartEngine()
    {
        uiCtrl.startImage.Sprite = uiCtrl.startOn;
        yield return Wait.RealSeconds(EngineCatchesAfter);
        uiCtrl.enginMask.Owner.SetActive(true);
        UITween.ShowTween("engineMask");
        TimeManager.scale = 1f;
        yield return Wait.RealSeconds(EngineFlashSeconds);
        uiCtrl.enginMask.Owner.SetActive(false);
        uiCtrl.startImage.Sprite = uiCtrl.startOff;
        TogglStartBusButton(false);
        CarControl = true;
    }

    private void WaitForStartButton()
    {
        // Behind the panel of a level that has ended already, the button would set the game going again.
        if (HasOutcome)
            return;
        TogglStartBusButton(true);
        ToggleEngine(false);
        TimeManager.scale = 0f;
    }

    private void WaitForDoorButton(Button? button)
    {
        // Time can run out while the bus pulls in.
        if (HasOutcome)
            return;

        button?.Owner.SetActive(true);
        CarControl = false;
        TimeManager.scale = 0f;
    }

    /// <summary>True when the button is now shown. The first levels cannot be skipped through.</summary>
    private bool ToggleSkip(Button? button, bool flag)
    {
        Tween.KillById(PendingSkipButton);
        if (button is null || (flag && User.forbiddenSkipLevelCount >= level))
            return false;

        button.Owner.SetActive(flag);
        return flag;
    }

    private void HideWaitButtons()
    {
        ToggleSkipButton(false);
        TogglOnBusButton(false);
        TogglOffBusButton(false);
        TogglStartBusButton(false);
        ToggleSkipAnimationButton(false, null);
    }

    private void EnablePads(bool flag)
    {
        foreach (Dpad pad in controlInputHelper ??= SceneGraph.FindAll<Dpad>())
            pad.Enabled = flag;
    }
}
