/*
 * Answers which ways of unlocking a type string permits, and offers small null-tolerant helpers
 * for toggling, callbacks and lists. The checks for each way come in two families: one asks
 * whether a way is among those named, the other whether it is the sole one. Both compare the
 * string with the enum member's name, so renaming a member changes what stored data means.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using static Kerbside.Game.Core.Data.TblUnlockTypeDataKeys;

namespace Kerbside.Game.Frontend.Unlocks;

// What an unlock type allows, and the small services that other screens borrow.
public sealed partial class UnlockTypePanel
{
    /// <summary>No type at all allows every way.</summary>
    public static bool UnlockTypeAvailable(string? unlockType, TblUnlockTypeDataKeys kind) =>
        string.IsNullOrEmpty(unlockType) || unlockType.Contains(kind.ToString(), StringComparison.Ordinal);

    /// <summary>
    /// The test looks for the name inside the string, case included: "CoinWatchAd" allows coins and
    /// video but not gifts, and "coin" does not allow coins.
    /// </summary>
    public static bool CoinUnlockAvailable(string? unlockType) => UnlockTypeAvailable(unlockType, Coin);

    public static bool CoinUnlockAvailable(TblUnlockTypeData unlockType) => CoinUnlockAvailable(unlockType.key);

    public static bool WatchUnlockAvailable(string? unlockType) => UnlockTypeAvailable(unlockType, WatchAd);

    public static bool WatchUnlockAvailable(TblUnlockTypeData unlockType) => WatchUnlockAvailable(unlockType.key);

    public static bool GiftUnlockAvailable(string? unlockType) => UnlockTypeAvailable(unlockType, Gift);

    public static bool GiftUnlockAvailable(TblUnlockTypeData unlockType) => GiftUnlockAvailable(unlockType.key);

    /// <summary>
    /// Needs the whole string to match, so "CoinWatchAd" fails for Coin. A null or empty type fails
    /// here too, although UnlockTypeAvailable accepts it for every way.
    /// </summary>
    public static bool OnlyUnlockTypeAvailable(string? unlockType, TblUnlockTypeDataKeys kind) => unlockType == kind.ToString();

    public static bool OnlyCoinUnlockAvailable(string? unlockType) => OnlyUnlockTypeAvailable(unlockType, Coin);

    public static bool OnlyCoinUnlockAvailable(TblUnlockTypeData unlockType) => OnlyCoinUnlockAvailable(unlockType.key);

    public static bool OnlyWatchUnlockAvailable(string? unlockType) => OnlyUnlockTypeAvailable(unlockType, WatchAd);

    public static bool OnlyWatchUnlockAvailable(TblUnlockTypeData unlockType) => OnlyWatchUnlockAvailable(unlockType.key);

    public static bool OnlyGiftUnlockAvailable(string? unlockType) => OnlyUnlockTypeAvailable(unlockType, Gift);

    public static bool OnlyGiftUnlockAvailable(TblUnlockTypeData unlockType) => OnlyGiftUnlockAvailable(unlockType.key);

    public static void ToggleOjectActive(SceneElement? item, bool flag) => item.ToggleActive(flag);

    public static void ToggleOjectActive(IReadOnlyList<SceneElement?>? items, bool flag) => items.ToggleActive(flag);

    public static void ToggleOjectActive(bool flag, params SceneElement?[] items) => items.ToggleActive(flag);

    public static void ToggleButtonInteractable(Button? button, bool flag) => button.OrNull()?.Interactable = flag;

    /// <summary>
    /// Goes through the single-button overload, so null entries are skipped.
    /// </summary>
    public static void ToggleButtonInteractable(IEnumerable<Button?> buttons, bool flag)
    {
        foreach (Button? button in buttons)
            ToggleButtonInteractable(button, flag);
    }

    public static void InvokeAction(Action? callback) => callback?.Invoke();

    public static void InvokeAction(Bindings? listeners) => listeners?.Raise();

    /// <summary>
    /// For logs only. A delegate to a static method can have no target, hence the separate text for
    /// that case.
    /// </summary>
    public static string GetActionInfo(Delegate? callback) =>
        callback is null ? " null Action" : $"{callback.Target ?? " -> null target"} --> {callback.Method.Name} -- ";

    public static Sprite? GetIcon(string path) => Resource.Load<Sprite>(path);

    public static void AddList<T>(List<T> showList, List<T> hideList, IEnumerable<T> items, bool flag) =>
        (flag ? showList : hideList).AddRange(items);

    /// <summary>
    /// Each item takes out only its first match: removing one a from a, a, b leaves a, b. Do not
    /// pass the list itself as items, since changing a list while it is enumerated throws.
    /// </summary>
    public static void RemoveRanger<T>(List<T> list, IEnumerable<T> items)
    {
        foreach (T item in items)
            list.Remove(item);
    }
}
