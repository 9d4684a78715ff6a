using Kerbside.Game.Core.Notifications;

namespace Kerbside.Game.Play.Controls;

/// <summary>Shows the steering control of the chosen scheme. A new choice takes effect when "FreashCtrl" is posted.</summary>
public sealed class CarControlUI : Behaviour
{
    /// <summary>The control of each scheme.</summary>
    public SceneObject[] contrls = [];
    public int nowId;

    public CtrlChoose.CtrlType nowType => (CtrlChoose.CtrlType)nowId;

    public void FreashCtrl() => ChangeCtrl(CtrlChoose.Stored);

    public void ChangeCtrl(int id)
    {
        nowId = id;
        for (int i = 0; i < contrls.Length; i++)
            contrls[i].SetActive(i == id);
    }

    public void ChangeTo1() => ChangeCtrl((int)CtrlChoose.CtrlType.Buttons);

    public void ChangeTo2() => ChangeCtrl((int)CtrlChoose.CtrlType.SteeringWheel);

    public void ChangeTo3() => ChangeCtrl((int)CtrlChoose.CtrlType.Tilt);

    protected override void Started()
    {
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashCtrl));
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(FreashCtrl));
    }
}
