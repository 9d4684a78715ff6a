/*
 * Turns positions, presses and lifts into pointer events for the scene objects under one finger.
 * MoveTo finds the topmost graphic and keeps it, and Press and Scroll look from there up through
 * the parents for an object that handles the event, so a move has to come before them. Press fixes
 * the targets of the click, release and drag, and they hold until Lift or the start of a drag lets
 * go of them.
 */
namespace Kerbside.Engine.UI;

/// <summary>The mouse, or a key that stands in for a finger. Positions are in pixels from the lower left of the screen.</summary>
public sealed class Finger
{
    public const int MouseId = 0;

    private const float DragThreshold = 8f;

    private readonly List<Transform> entered = [];
    private Graphic? over;
    private SceneObject? pressed;
    private SceneObject? clickable;
    /// <summary>
    /// Set only from Press to Lift, so MoveTo also takes it as the sign that a drag is possible.
    /// </summary>
    private SceneObject? dragged;

    internal Finger(int id) => Id = id;

    /// <summary>Never negative, and different for fingers that are down together.</summary>
    public int Id { get; }

    /// <summary>The key that put this finger down; none for the mouse.</summary>
    public Key Key { get; internal set; }

    public Vector2 Position { get; private set; }

    /// <summary>How far it moved in this frame.</summary>
    public Vector2 Delta { get; private set; }

    public Vector2 PressPosition { get; private set; }
    public bool IsDown { get; private set; }
    public bool IsDragging { get; private set; }

    /// <summary>In a scroll event, the notches that the wheel was turned away from the user.</summary>
    public float Wheel { get; private set; }

    internal static bool Answers(Graphic? graphic) => (Handler<IPointerDown>(graphic) ?? Handler<IPointerClick>(graphic)) is not null;

    internal void MoveTo(Vector2 position)
    {
        (Delta, Position) = (position - Position, position);
        Hover(HitTest.TopAt(position));
        if (dragged is null || Delta == default)
            return;

        // After a press at (100, 100), a move to (106, 105) covers about 7.8 pixels and starts
        // nothing, while (106, 106) covers about 8.5 and sends both DragBegin and the first Drag.
        if (!IsDragging && Vector2.Distance(position, PressPosition) >= DragThreshold)
            BeginDrag();
        if (IsDragging)
            Send<IDrag>(dragged, static (handler, finger) => handler.Drag(finger));
    }

    internal void Press()
    {
        (IsDown, PressPosition) = (true, Position);
        clickable = Handler<IPointerClick>(over);
        // Falling back on the click handler makes the two equal for a plain button, which Lift
        // requires for a click. If a child takes the press and only its parent the click, they
        // differ and no click follows.
        pressed = Handler<IPointerDown>(over) ?? clickable ?? Handler<IPointerUp>(over);
        dragged = Handler<IDrag>(over);
        Send<IPointerDown>(pressed, static (handler, finger) => handler.PointerDown(finger));
    }

    internal void Lift(bool clicks)
    {
        IsDown = false;
        // Decided before ReleasePressed, which clears the pressed object. The finger must still be
        // over the same click handler as when it landed.
        clicks = clicks && clickable == pressed && clickable == Handler<IPointerClick>(over);
        ReleasePressed();
        if (clicks)
            Send<IPointerClick>(clickable, static (handler, finger) => handler.PointerClick(finger));
        if (IsDragging)
            Send<IDragEnd>(dragged, static (handler, finger) => handler.DragEnd(finger));
        (clickable, dragged, IsDragging) = (null, null, false);
    }

    internal void Scroll(float notches)
    {
        Wheel = notches;
        Send<IScroll>(Handler<IScroll>(over), static (handler, finger) => handler.Scroll(finger));
    }

    /// <summary>Takes the finger off the screen.</summary>
    internal void Leave() => Hover(null);

    private void BeginDrag()
    {
        IsDragging = true;
        Send<IDragBegin>(dragged, static (handler, finger) => handler.DragBegin(finger));

        // Dragging a list by one of its buttons is not a click on that button.
        if (pressed != dragged)
        {
            ReleasePressed();
            clickable = null;
        }
    }

    private void ReleasePressed()
    {
        Send<IPointerUp>(pressed, static (handler, finger) => handler.PointerUp(finger));
        // Cleared so that a release sent at the start of a drag is not sent again by Lift.
        pressed = null;
    }

    private void Hover(Graphic? graphic)
    {
        over = graphic;
        for (int i = entered.Count - 1; i >= 0; i--)
        {
            if (graphic is not null && graphic.Transform.IsWithin(entered[i]))
                continue;

            Send<IPointerExit>(entered[i].Owner, static (handler, finger) => handler.PointerExit(finger));
            entered.RemoveAt(i);
        }

        // What remains entered is the graphic or its ancestors, so the climb can stop at the first
        // one found. Going from one button to another in the same panel sends the panel neither an
        // exit nor an enter.
        for (Transform? at = graphic?.Transform; at is not null && !entered.Contains(at); at = at.Parent)
        {
            entered.Add(at);
            Send<IPointerEnter>(at.Owner, static (handler, finger) => handler.PointerEnter(finger));
        }
    }

    private static SceneObject? Handler<T>(Graphic? graphic)
    {
        for (Transform? at = graphic?.Transform; at is not null; at = at.Parent)
        {
            if (at.Owner.ComponentList.Exists(static component => component is T && component.IsRunning))
                return CanvasGroup.Over(at).Interactable ? at.Owner : null;
        }

        return null;
    }

    private void Send<T>(SceneObject? target, Action<T, Finger> deliver)
    {
        // Checked anew at each step, since a handler may destroy the target or change its
        // components.
        for (int i = 0; target.IsAlive() && i < target.ComponentList.Count; i++)
        {
            if (target.ComponentList[i] is not ({ IsRunning: true } and T handler))
                continue;

            try
            {
                deliver(handler, this);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, handler);
            }
        }
    }
}
