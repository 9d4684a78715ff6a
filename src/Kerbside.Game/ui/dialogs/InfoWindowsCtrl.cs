using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.UI.Dialogs;

/// <summary>The modal dialog. Its buttons answer by calling methods, by name, on the object that opened it.</summary>
public sealed partial class InfoWindowsCtrl : SDKComponent
{
    public required Text info, moneyInfo, itembuyText;
    public required UITween bgImage;
    public required SceneObject ok, yes, no, closeButton, buyOBJ, watchOBJ;

    /// <summary>Shows whether a video is ready, with one of the three pictures below.</summary>
    public required Image buttonimage;

    public Sprite? noad, havead, haveoil;

    /// <summary>The buy and the watch button share one place, and the one that can be used is shown.</summary>
    public bool isSingleButton;

    public bool useUpdate = true;

    private SceneObject? messTarget;
    private string messFunction = "", noFunction = "", watchadFunction = "", backcall = "";
    private bool istip;

    public void OnYes()
    {
        OnBuy();
        Owner.Destroy();
    }

    public void OnBuy() => messTarget.OrNull()?.Send(messFunction);

    public void OnNo() => CloseWith(noFunction);

    public void Close() => CloseWith(backcall);

    public void OnWatchAd()
    {
        if (watchadFunction == "")
            return;

        if (SDKManager.Instance.IsRewardAdReady())
        {
            SDKManager.Instance.WatchRewardAd(this);
        }
        else
        {
            AddNoAd(messTarget, "");
            Close();
        }
    }

    public override void OnRewardAdCompleted()
    {
        Log.Info("看广告成功执行事件：" + watchadFunction);
        messTarget.OrNull()?.Send(watchadFunction);
        Close();
    }

    /// <summary>Brings the message in.</summary>
    public void PlayButton() => info.Get<UITween>()?.Show();

    /// <summary>Brings the buttons in.</summary>
    public void PlayButton2()
    {
        foreach (SceneObject button in istip ? [ok] : (SceneObject[])[buyOBJ, watchOBJ, yes, no])
            button.Get<UITween>()?.Show();
    }

    protected override void Frame()
    {
        if (!useUpdate)
            return;

        bool ready = SDKManager.Instance.IsRewardAdReady();
        buttonimage.Sprite = !ready ? noad : isSingleButton ? haveoil : havead;
        if (!isSingleButton)
            return;

        watchOBJ.SetActive(ready);
        buyOBJ.SetActive(!ready);
        (ready ? watchOBJ : buyOBJ).UiRect.AnchoredPosition = ok.UiRect.AnchoredPosition;
    }

    private void CloseWith(string method)
    {
        if (method != "")
            messTarget.OrNull()?.Send(method);
        Owner.Destroy();
    }
}
