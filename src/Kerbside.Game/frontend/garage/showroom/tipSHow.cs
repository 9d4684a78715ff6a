namespace Kerbside.Game.Frontend.Garages;

/// <summary>One of the garage's tips: it takes the step that it asks for, and then has the garage open the next of its chain.</summary>
public sealed class tipSHow : Behaviour
{
    private const float NextTipAfter = 0.5f;

    private static readonly string[] Followers =
    [
        nameof(Garage.ShowGarege_CarTip2), nameof(Garage.ShowGarege_CarTip3),
        nameof(Garage.ShowGarege_PaintTip2), nameof(Garage.ShowGarege_PaintTip3), nameof(Garage.ShowGarege_PaintTip4),
    ];

    /// <summary>The name of the garage's launcher of the next tip.</summary>
    public string nextTip = "";

    public void OnClick(int num) => Step(garage =>
    {
        garage.CarControl.JumpTo(num);
        garage.nowCar = num;
        garage.FreashPage();
    });

    public void OnPaintClick(int num) => Step(garage =>
    {
        garage.paintItemControl.JumpTo(num);
        garage.paintScroller.Refill();
        garage.PaintDragEnd(num);
    });

    public void OnPaintIconClick() => Step(garage => garage.PaintClick());

    public void OnGoClick()
    {
        Garage.single?.Play();
        Owner.SetActive(false);
    }

    public void NextTip()
    {
        if (Followers.Contains(nextTip))
            Garage.single?.Send(nextTip);
    }

    private void Step(Action<Garage> take)
    {
        if (Garage.single is { } garage)
            take(garage);
        CallAfter(NextTip, NextTipAfter);
        Owner.SetActive(false);
    }
}
