namespace Kerbside.Engine.UI;

/// <summary>Reaches the rectangle of a UI object from the object or any of its components.</summary>
public static class UiElements
{
    extension(SceneElement element)
    {
        public UiRect UiRect =>
            element.Owner.Transform as UiRect ?? throw new InvalidOperationException($"{element.Owner.Path} is not a UI element.");
    }
}
