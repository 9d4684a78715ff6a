using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.UI.Stack;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Game.Frontend.Screens;

/// <summary>The garage's top bar. Each of its two buttons opens its screen, and looks chosen until a second click closes it.</summary>
public sealed class TopBarW : Widget
{
    /// <summary>The open look of the settings button.</summary>
    public const string SettingTween = "SettingButton";

    /// <summary>By then a screen has finished coming or going.</summary>
    private const float SettleSeconds = 0.6f;

    /// <summary>By then a reward that was just claimed has been stored.</summary>
    private const float RedPointDelay = 3f;

    public required ThreeStateButton dailyButton, settingButton;

    private static WidgetManager? Stack => WidgetManager.Instance;

    public void SetAllUnchoosed()
    {
        dailyButton.SetChoosed(false);
        settingButton.SetChoosed(false);
    }

    public void FreshRedPointSymbol() => Tween.After(RedPointDelay, LightRedPoint).For(this);

    public void OnBack()
    {
        SetAllUnchoosed();
        if (Stack?.nowStackSize > 0)
            Stack.Pop();
    }

    public void OnDailyClick() => Toggle(dailyButton, WidgetName.DailyPanel, keepsScreenBelow: true);

    public void OnSettingClick()
    {
        Toggle(settingButton, WidgetName.SettingPanel, keepsScreenBelow: false);
        UITween.ShowOrHide(SettingTween, settingButton.choosed);
    }

    /// <summary>Drops a top screen that has been hidden behind the stack's back.</summary>
    public void ChechTweenOverButtonState()
    {
        if (Stack?.GetTopWidget() is not { Owner.ActiveSelf: false } hidden)
            return;
        Stack.SetPopOver(hidden.Id);
        SetAllUnchoosed();
    }

    protected override void Created()
    {
        dailyButton._button?.Clicked.Add(OnDailyClick);
        settingButton._button?.Clicked.Add(OnSettingClick);
    }

    protected override void Started()
    {
        SetAllUnchoosed();
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(SetAllUnchoosed));
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreshRedPointSymbol));
        DailyBonusControl.OnGetReward += FreshRedPointSymbol;
        LightRedPoint();
    }

    protected override void Destroyed() => DailyBonusControl.OnGetReward -= FreshRedPointSymbol;

    private void LightRedPoint() => dailyButton.SetLight(!DailyBonusControl.HasGotAdsReward());

    private void Toggle(ThreeStateButton button, WidgetName screen, bool keepsScreenBelow)
    {
        if (button.choosed)
        {
            OnBack();
        }
        else
        {
            Stack?.Push(screen, lastActive: keepsScreenBelow);
            SetAllUnchoosed();
            button.SetChoosed();
        }

        CallAfter(ChechTweenOverButtonState, SettleSeconds);
    }
}
