/*
 * Turns the start, the moves and the end of a drag into three events without the finger, so
 * listeners must find the position themselves.
 */
namespace Kerbside.Game.Screenshot;

/// <summary>Relays the drags on its object.</summary>
public sealed class KelvaneScrollRect : Behaviour, IDragBegin, IDrag, IDragEnd
{
    public Bindings onBeginDragEvent { get; } = new();
    public Bindings onDragEvent { get; } = new();
    public Bindings onEndDragEvent { get; } = new();

    public void DragBegin(Finger finger) => onBeginDragEvent.Raise();

    public void Drag(Finger finger) => onDragEvent.Raise();

    public void DragEnd(Finger finger) => onEndDragEvent.Raise();
}
