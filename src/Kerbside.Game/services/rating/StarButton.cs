/*
 * Forwards pointer events to its StarHandler, which fills in both fields when it starts; while
 * Handler is null the events do nothing.
 */
namespace Kerbside.Game.Services.Rating;

/// <summary>One star of a <see cref="StarHandler"/>.</summary>
public sealed class StarButton : Behaviour, IPointerEnter, IPointerExit, IPointerClick
{
    public int ID;
    public StarHandler? Handler;

    public void PointerEnter(Finger finger) => Handler?.HoverStar(ID);

    public void PointerExit(Finger finger) => Handler?.HoverExitStar(ID);

    public void PointerClick(Finger finger) => Handler?.StarClicked();
}
