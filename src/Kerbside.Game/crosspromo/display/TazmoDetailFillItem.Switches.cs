/*
 * Writes active, enabled, fill and text values to scene parts that may be gone, with each list
 * form handing its entries one by one to the single form.
 */
namespace Kerbside.Game.CrossPromo.Display;

// The switches that every cross-promotion component uses: each changes a state only when it differs, and skips what is missing.
public sealed partial class TazmoDetailFillItem
{
    /// <summary>
    /// Acts on the owner, so passing a component switches the whole object it belongs to.
    /// </summary>
    public static void SetActive(SceneElement? item, bool flag)
    {
        if (item.OrNull() is { } live && live.Owner.ActiveSelf != flag)
            live.Owner.SetActive(flag);
    }

    public static void SetActive<T>(IReadOnlyList<T?>? items, bool flag) where T : SceneElement
    {
        // A null list has a null count, which makes the comparison false, so the loop does not
        // start.
        for (int i = 0; i < items?.Count; i++)
            SetActive(items[i], flag);
    }

    public static void SetEnable<T>(T? behaviour, bool flag) where T : Component
    {
        // Only this component is switched; its object stays active.
        if (behaviour.OrNull() is { } live && live.Enabled != flag)
            live.Enabled = flag;
    }

    public static void SetEnable<T>(IReadOnlyList<T?>? behaviours, bool flag) where T : Component
    {
        for (int i = 0; i < behaviours?.Count; i++)
            SetEnable(behaviours[i], flag);
    }

    public static void FillInfo(Image? image, float fillAmount)
    {
        if (image.OrNull() is { } live)
            live.FillAmount = fillAmount;
    }

    public static void FillInfo(Text? text, string value)
    {
        if (text.OrNull() is { } live)
            live.Value = value;
    }
}
