/*
 * Enum members travel through the selector as their names, since it stores only strings. Each Init
 * here ends in the instance's Init with a list and a text, and the static forms reach it through
 * ForEach. They hand the same list object to every selector, so a later change to one's itemList
 * shows in the others.
 */
using System.Globalization;

namespace Kerbside.Game.Tools.Widgets;

// Enum-typed selectors list an enum's names and parse the value back; the group forms serve several selectors at once.
public sealed partial class DropDownItem
{
    /// <summary>
    /// A value without a name turns into digits, which are not listed, so the selection ends up
    /// empty.
    /// </summary>
    public void Init<T>(T selectItem) where T : struct, Enum => Init(GetEnumStringList<T>(), selectItem.ToString());

    /// <summary>The names in the order of their values read as unsigned numbers, so that one of −1 comes last.</summary>
    public static List<string> GetEnumStringList<T>() where T : struct, Enum =>
        [.. Enum.GetValues<T>().OrderBy(value => unchecked((ulong)Convert.ToInt64(value, CultureInfo.InvariantCulture)))
            .Select(value => value.ToString())];

    /// <summary>
    /// Throws on the empty value. Numeric text parses even when no member has that number.
    /// </summary>
    public T GetEnumValue<T>() where T : struct, Enum => Enum.Parse<T>(_value);

    public bool TryGetEnumValue<T>(out T target) where T : struct, Enum
    {
        // Empty or unknown text gives an ArgumentException and a number too large for the enum an
        // OverflowException; both are logged and give false with the default value.
        try
        {
            target = GetEnumValue<T>();
            return true;
        }
        catch (Exception exception) when (exception is ArgumentException or OverflowException)
        {
            Log.Error($"Parse Value({_value}) to  EnumType({typeof(T).Name}) Exception :{exception.Message} ({Owner.Path})");
            target = default;
            return false;
        }
    }

    public static void Init(List<string> targetList, string selectItem, params DropDownItem?[] items) =>
        ForEach(items, "Init", item => item.Init(targetList, selectItem));

    public static void Init<T>(T selectItem, params DropDownItem?[] items) where T : struct, Enum =>
        Init(GetEnumStringList<T>(), selectItem.ToString(), items);

    /// <summary>
    /// List and selection are converted alike, so that they match as text: 1.5 is "1.5" in every
    /// locale, and null becomes "".
    /// </summary>
    public static void Init<T>(IEnumerable<T> values, T selectItem, params DropDownItem?[] items) =>
        Init([.. values.Select(value => Convert.ToString(value, CultureInfo.InvariantCulture) ?? "")],
            Convert.ToString(selectItem, CultureInfo.InvariantCulture) ?? "", items);

    public static void AddListener(Action<DropDownItem> call, params DropDownItem?[] items) =>
        ForEach(items, "AddListener", item => item.ValueChangeEvent.Add(call));

    /// <summary>
    /// A missing item is logged with its index and passed over, so the others are still served.
    /// </summary>
    private static void ForEach(DropDownItem?[] items, string operation, Action<DropDownItem> action)
    {
        for (int i = 0; i < items.Length; i++)
        {
            if (items[i].OrNull() is { } item)
                action(item);
            else
                Log.Error($"{operation} items Null Element Item At Index {i} -> {Clock.RealTime}");
        }
    }
}
