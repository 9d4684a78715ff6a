namespace Kerbside.Game.Play.Controls;

/// <summary>The pointer events of an object as delegates, each of which is given that object.</summary>
public sealed class EventTriggerListener : Behaviour, IPointerClick, IPointerDown, IPointerEnter, IPointerExit, IPointerUp
{
    private static EventTriggerListener? selected;

    public VoidDelegate? onClick, onDown, onEnter, onExit, onUp;

    /// <summary>The object has become the listener that was pressed last.</summary>
    public VoidDelegate? onSelect;

    /// <summary>Every frame for as long as it stays so.</summary>
    public VoidDelegate? onUpdateSelect;

    public delegate void VoidDelegate(SceneObject target);

    public static EventTriggerListener Get(SceneObject target) => target.GetOrAdd<EventTriggerListener>();

    public void PointerClick(Finger finger) => onClick?.Invoke(Owner);

    public void PointerDown(Finger finger)
    {
        if (selected != this)
            onSelect?.Invoke(Owner);
        selected = this;
        onDown?.Invoke(Owner);
    }

    public void PointerEnter(Finger finger) => onEnter?.Invoke(Owner);

    public void PointerExit(Finger finger) => onExit?.Invoke(Owner);

    public void PointerUp(Finger finger) => onUp?.Invoke(Owner);

    protected override void Frame()
    {
        if (selected == this)
            onUpdateSelect?.Invoke(Owner);
    }
}
