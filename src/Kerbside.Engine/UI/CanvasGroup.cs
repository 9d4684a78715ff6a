namespace Kerbside.Engine.UI;

/// <summary>Fades and disables its object and everything below it.</summary>
public sealed class CanvasGroup : Component
{
    public float Alpha { get; set; } = 1f;

    /// <summary>When false the elements still stop the pointer, but do not answer it.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false the pointer passes through to whatever lies behind.</summary>
    public bool TakesPointer { get; set; } = true;

    /// <summary>What the groups on and above an object come to.</summary>
    internal static (float Alpha, bool Interactable, bool TakesPointer) Over(Transform? element)
    {
        (float Alpha, bool Interactable, bool TakesPointer) all = (1f, true, true);
        for (; element is not null; element = element.Parent)
        {
            if (element.Get<CanvasGroup>() is { Enabled: true } group)
                all = (all.Alpha * group.Alpha, all.Interactable && group.Interactable, all.TakesPointer && group.TakesPointer);
        }

        return all;
    }
}
