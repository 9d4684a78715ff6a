namespace Kerbside.Game.Core.Extensions;

/// <summary>Switches the optional faces of a control on and off. One that is missing or destroyed is skipped.</summary>
public static class Activation
{
    public static void ToggleActive(this SceneElement? item, bool flag) => item.OrNull()?.Owner.SetActive(flag);

    public static void ToggleActive(this IReadOnlyList<SceneElement?>? items, bool flag)
    {
        for (int i = 0; i < items?.Count; i++)
            items[i].ToggleActive(flag);
    }
}
