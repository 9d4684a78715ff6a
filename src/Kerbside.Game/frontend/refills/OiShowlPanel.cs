using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Refills;

/// <summary>The fuel gauge. It warns of a low tank in free drive, and opens the fuel panel on an empty one.</summary>
public sealed class OiShowlPanel : Behaviour
{
    public required Text pesentText;
    public required Image pesentImage;

    /// <summary>The time until the tank is full.</summary>
    public required Text remainText;
    public bool isFree;
    public bool inGameScene;
    public required SceneObject warningFlag;
    public string warningSoundName = "";
    public AudioSource? warningEffect;

    /// <summary>The warning shows at this much fuel or less.</summary>
    public float oilWarningLimitMin = 5f;
    public float vibrateIntervalTimeLimit = 2f;
    public float lastVibrateTime = -1f;

    private static OilAdder Fuel => OilAdder.GetSington();

    public bool CheckWarningFlag() => !Fuel.CanUpdateOil() && Main.GetUserData().gameOil <= oilWarningLimitMin;

    public void ToggleWarning(bool on)
    {
        warningFlag.SetActive(on);
        bool sounding = warningEffect.OrNull()?.IsPlaying == true;
        if (!on && sounding)
            warningEffect?.Stop();
        if (on && !sounding && Clock.Delta > 0f)
            warningEffect = Main.PlaySoundEffect(warningSoundName);
        if (on && Clock.Time - lastVibrateTime > vibrateIntervalTimeLimit)
            Vibrate();
    }

    public void FreshData()
    {
        float percent = MathF.Max(Fuel.OilPesent(), 0f);
        OilAdder.SetTime(remainText, Fuel.remainAddoilTime);
        pesentText.Set((int)MathF.Round(percent), @"0\%");
        pesentImage.FillAmount = percent / 100f;
    }

    /// <summary>The panel opens among the dialogs, so that one which it opens in turn lies over it.</summary>
    public void OnBuyOil() => Resource.Instantiate(OilAddCanvas.TemplatePath, SceneGraph.Find(InfoWindowsCtrl.LayerName));

    protected override void Started()
    {
        (inGameScene, isFree) = (OilAdder.InDrivingScene, ModeInfo.IsInFreeMode());
        if (isFree || !inGameScene)
        {
            NotificationCenter.DefaultCenter.AddObserver(this, OilAdder.TankEmpty);
            return;
        }

        Transform.LocalScale = Vector3.Zero;
        ToggleWarning(false);
        Enabled = false;
    }

    protected override void Frame()
    {
        ToggleWarning(CheckWarningFlag());
        FreshData();
    }

    /// <summary>A desk does not buzz, so it is the warning sign that shakes.</summary>
    private void Vibrate()
    {
        lastVibrateTime = Clock.Time;
        warningFlag.Transform.TweenShake(seconds: 0.5f, strength: 5f);
    }
}
