using Kerbside.Game.UI.Lists;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>The pager of the vehicle list, which reports the page that a drag has ended on.</summary>
public sealed class CarButtonDrag : DragPager
{
    /// <summary>The method that hears of it.</summary>
    public string SendMessageUpwards = nameof(CarListView.DragEnd);

    public bool useSendMessageUpwards;

    protected override float VerticalLead => 0.5f;

    public void SendDragEnd()
    {
        if (useSendMessageUpwards)
            SendUpwards(SendMessageUpwards, nowPage, Receiver.Optional);
        else
            Send(SendMessageUpwards, nowPage, Receiver.Optional);
    }

    protected override void Released() => SendDragEnd();
}
