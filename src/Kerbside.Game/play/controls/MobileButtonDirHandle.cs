namespace Kerbside.Game.Play.Controls;

/// <summary>Steering by a left and a right button. While both are held, the one pressed last wins.</summary>
public sealed class MobileButtonDirHandle() : AxisControl(DrivingAxes.Steering)
{
    /// <summary>Full locks a second, turning in and straightening alike.</summary>
    public float responseSpeed = 3f;
    public required SceneObject addButton;
    public required SceneObject subButton;
    public float nowValue;
    public bool isAdd;
    public bool isSub;
    public int lastDir;

    public void OnAddDown(SceneObject button) => (isAdd, lastDir) = (true, 1);

    public void OnAddUp(SceneObject button) => isAdd = false;

    public void OnSubDown(SceneObject button) => (isSub, lastDir) = (true, -1);

    public void OnSubUp(SceneObject button) => isSub = false;

    protected override void Created()
    {
        EventTriggerListener right = EventTriggerListener.Get(addButton), left = EventTriggerListener.Get(subButton);
        (right.onDown, right.onUp) = (OnAddDown, OnAddUp);
        (left.onDown, left.onUp) = (OnSubDown, OnSubUp);
    }

    protected override void Frame()
    {
        float target = isAdd && isSub ? lastDir : isAdd ? 1f : isSub ? -1f : 0f;
        Axis.Value = nowValue = Scalar.MoveTowards(nowValue, target, responseSpeed * Clock.Delta);
    }

    protected override void Rest() => (isAdd, isSub, nowValue) = (false, false, 0f);
}
