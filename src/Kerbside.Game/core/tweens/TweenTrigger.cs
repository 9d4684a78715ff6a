/*
 * Passes the three pointer events to Answer, which drops those that differ from type and calls
 * Play once for each id, in array order. A subclass's Play decides which tweens an id reaches and
 * applies useShow, which this class only stores.
 */
namespace Kerbside.Game.Core.Tweens;

public enum UITweenButtonEventType
{
    OnClick,
    OnUp,
    OnDown,
}

/// <summary>Shows or hides tweens by id when its object is clicked, released or pressed.</summary>
public abstract class TweenTrigger : Behaviour, IPointerClick, IPointerUp, IPointerDown
{
    public UITweenButtonEventType type;
    public bool useShow = true;
    public string[] ids = [""];

    public void PointerClick(Finger finger) => Answer(UITweenButtonEventType.OnClick);

    public void PointerUp(Finger finger) => Answer(UITweenButtonEventType.OnUp);

    public void PointerDown(Finger finger) => Answer(UITweenButtonEventType.OnDown);

    protected abstract void Play(string id);

    private void Answer(UITweenButtonEventType happened)
    {
        if (happened != type)
            return;

        foreach (string id in ids)
            Play(id);
    }
}
