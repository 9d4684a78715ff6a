namespace Kerbside.Engine.UI;

// An event starts at the topmost graphic under the finger and goes up to the first object with a running component that handles it.

public interface IPointerDown
{
    void PointerDown(Finger finger);
}

/// <summary>Reaches the object that took the press, wherever the finger lifts.</summary>
public interface IPointerUp
{
    void PointerUp(Finger finger);
}

/// <summary>A press and a release on the same object.</summary>
public interface IPointerClick
{
    void PointerClick(Finger finger);
}

/// <summary>Reaches every object on the way up from the graphic that the finger has come onto.</summary>
public interface IPointerEnter
{
    void PointerEnter(Finger finger);
}

public interface IPointerExit
{
    void PointerExit(Finger finger);
}

/// <summary>Once a frame while a held finger moves, from when it has gone a little way.</summary>
public interface IDrag
{
    void Drag(Finger finger);
}

/// <summary>Reaches the object that handles <see cref="IDrag"/>, before its first drag.</summary>
public interface IDragBegin
{
    void DragBegin(Finger finger);
}

public interface IDragEnd
{
    void DragEnd(Finger finger);
}

public interface IScroll
{
    void Scroll(Finger finger);
}
