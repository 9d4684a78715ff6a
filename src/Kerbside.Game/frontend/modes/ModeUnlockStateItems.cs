/*
 * Rebuilds two lists from the lock state of the modes at the start and again in every frame, so a
 * change of lock state shows without being announced. CheckShowItems fills both lists through
 * AddItem, culls the shown objects from the hidden ones, and toggles them last.
 */
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Frontend.Modes;

/// <summary>Keeps the locked and unlocked looks of all the modes true. A shared object shows when any mode wants it.</summary>
public sealed class ModeUnlockStateItems : Behaviour
{
    public List<ModeSelectBaseButton> modeList = [];
    public List<SceneObject> showItems = [], hideItems = [];

    public static void AddItem(List<SceneObject> showItems, List<SceneObject> hideItems, bool flag, IEnumerable<SceneObject> items) =>
        (flag ? showItems : hideItems).AddRange(items);

    /// <summary>Removes one occurrence of each.</summary>
    public static void CullItems(List<SceneObject> allItems, List<SceneObject> targetCullItems)
    {
        foreach (SceneObject item in targetCullItems)
            allItems.Remove(item);
    }

    public void CheckShowItems()
    {
        showItems.Clear();
        hideItems.Clear();
        foreach (ModeSelectBaseButton mode in modeList)
        {
            AddItem(showItems, hideItems, mode.isUnlock, mode.hasUnLockStateItems);
            AddItem(showItems, hideItems, !mode.isUnlock, mode.lockStateItems);
        }

        CullItems(hideItems, showItems);
        // Hiding comes first: an object listed twice as hidden and once as shown keeps one hidden
        // entry after the cull, and showing it afterwards still wins.
        hideItems.ToggleActive(false);
        showItems.ToggleActive(true);
    }

    public void GetModeList() => modeList = ModeSelectBaseButton.LeftToRight(this);

    protected override void Started() => CheckShowItems();

    protected override void Frame() => CheckShowItems();
}
