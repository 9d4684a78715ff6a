using Kerbside.Game.Core.Notifications;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Refills;

/// <summary>The lives display: a cell for each life, and the time to the next. It moves one cell a frame towards the stored count.</summary>
public sealed class LifeSlider : Behaviour
{
    private const float CellSeconds = 1f;

    public Image[] cells = [];
    public required Text timeText;
    public int oldLifeNumber;

    public void FreshTime()
    {
        SetPesent(Prefs.GetInt(PPAdder.LivesKey));
        OilAdder.SetTime(timeText, PPAdder.GetSington().ShownWait);
    }

    public void SetPesent(int count)
    {
        oldLifeNumber = cells.Count(cell => cell.Enabled);
        if (oldLifeNumber != count)
            AddLife(Math.Sign(count - oldLifeNumber));
    }

    /// <summary>Shows one cell more for +1, or one fewer for −1.</summary>
    public void AddLife(int step)
    {
        bool gains = step > 0;
        if ((gains ? Array.Find(cells, cell => !cell.Enabled) : Array.FindLast(cells, cell => cell.Enabled)) is not { } changed)
            return;
        changed.Enabled = gains;
        changed.Transform.TweenScale(gains ? 1f : 0f, CellSeconds);
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(PPAdderCanvas.CheckBuyState));
    }

    public void OnBuy() => Resource.Instantiate(PPAdderCanvas.TemplatePath, SceneGraph.Find(InfoWindowsCtrl.LayerName));

    protected override void Started() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(OnBuy));

    protected override void Frame() => FreshTime();
}
