/*
 * Runs a promotion display from creation to rotation. The static Display creates or reuses the
 * item, activates it and calls CheckInfoState. That method asks IsTazmoInfoReady and GetTazmoInfo
 * for a game, hands it to the main and additional cards, restarts the timer and shows or hides the
 * root. Frame calls it again at intervals while waiting for a game and whenever the rotation
 * period ends. The base versions of the two questions offer no game, so a derived class has to
 * override both.
 */
using Kerbside.Game.CrossPromo.Protocol;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Display;

/// <summary>
/// Shows one promoted game at a time on its cards, and keeps the choice fresh: its root shows exactly while a game is ready, and
/// every rotation period another ready game takes the place of the one shown.
/// </summary>
public class TazmoItem : Behaviour, ITazmoDisplayItem
{
    private const int WaitingCheckFrames = 30;

    /// <summary>
    /// Makes the next check fill the cards even with the same game. Disabling sets it again, so a
    /// reopened item is refilled and arms a new impression.
    /// </summary>
    public bool ignoreCheckSameInfo = true;
    public bool isOfferWallRewardItem;
    public bool waitToShow = true;
    public SceneObject? itemRoot;
    public float updateTimeInterval = 20f, updateTimeLeft;
    public required TazmoDetailFillItem detailItem;
    public List<TazmoDetailFillItem?> additionDetailItems = [];

    /// <summary>Makes the item from the template named after its class, kept across scenes, unless it is there already.</summary>
    public static T? CheckAndCreate<T>(ref T? item, bool autoShow) where T : Component
    {
        if (!item.IsAlive())
        {
            // Drops a destroyed object, so a failure below gives the caller null instead of a dead
            // reference.
            item = null;
            string name = typeof(T).Name;
            if (Resource.Load<Template>(name) is not { } template)
                TazmoDebug.LogError($"Can't find target item:({name}). ( didn't have target prefab)");
            else
            {
                using (Construction.Begin())
                {
                    SceneObject made = template.Instantiate();
                    if (made.Get<T>() is { } found)
                    {
                        (item, made.Name) = (found, name);
                        made.KeepAcrossScenes();
                    }
                    else
                    {
                        TazmoDebug.LogError($"Can't find target item:({name}). ( didn't containt target compoment in prefab)");
                        // A copy without the wanted component is of no use and would otherwise
                        // stay in the scene.
                        made.Destroy();
                    }
                }
            }
        }

        // Applies to an existing item too, so one that was hidden is shown again.
        if (autoShow)
            SetActiveOf(item, true);
        return item;
    }

    public static T? Display<T>(ref T? item) where T : TazmoItem
    {
        CheckAndCreate(ref item, autoShow: true)?.CheckInfoState();
        return item;
    }

    public static void Hide<T>(T? item) where T : Component => SetActiveOf(item, false);

    public static void Destroy<T>(ref T? item) where T : Component
    {
        // The caller's reference is cleared as well, so the next Display makes a new item.
        item.OrNull()?.Owner.Destroy();
        item = null;
    }

    public static void DisplayInfo(TazmoDetailFillItem? card, TazmoResponseGameInfoAndResource? info)
    {
        if (!card.IsAlive())
            return;

        if (info is null)
            card.ClearInfo();
        else
        {
            // The card takes the game before the impression is armed, which restarts the time on
            // screen, so that time counts for this game.
            card.FillInfo(info);
            card.SendDisplayedTazmoEvent(true);
        }
    }

    /// <summary>Shows the item's object and picks its game at once.</summary>
    public void Display()
    {
        TazmoDetailFillItem.SetActive(this, true);
        CheckInfoState();
    }

    public void Hide() => TazmoDetailFillItem.SetActive(this, false);

    public virtual bool IsTazmoInfoReady() => false;

    public virtual TazmoResponseGameInfoAndResource? GetTazmoInfo(TazmoResponseGameInfoAndResource? cullItem) => null;

    public void CheckInfoState()
    {
        bool ready = IsTazmoInfoReady();
        if (ready)
        {
            // The game now shown is passed along as cullItem. If the same one comes back, the
            // cards are left alone and no second impression is armed, unless ignoreCheckSameInfo
            // asks for it.
            TazmoResponseGameInfoAndResource? current = detailItem.gameInfo, next = GetTazmoInfo(current);
            if (ignoreCheckSameInfo || !ReferenceEquals(next, current))
            {
                DisplayInfo(next);
                ignoreCheckSameInfo = false;
            }

            waitToShow = false;
        }
        else
        {
            waitToShow = true;
            DisplayInfo(null);
        }

        // Restarted on either outcome, so a full period passes before the timer asks again.
        updateTimeLeft = updateTimeInterval;
        // Switched last, when the cards already hold their new content.
        TazmoDetailFillItem.SetActive(itemRoot, ready);
    }

    public void DisplayInfo(TazmoResponseGameInfoAndResource? info)
    {
        DisplayInfo(detailItem, info);
        foreach (TazmoDetailFillItem? card in additionDetailItems)
            DisplayInfo(card, info);
    }

    public void SetOfferWallRewardItemFlag()
    {
        // Copies the item's flag to its cards; after changing the flag or adding cards, this has
        // to be called again.
        TazmoOfferWallList.SetOfferWallRewardItemFlag(detailItem, isOfferWallRewardItem);
        TazmoOfferWallList.SetOfferWallRewardItemFlag(additionDetailItems, isOfferWallRewardItem);
    }

    protected override void BecameDisabled() => ignoreCheckSameInfo = true;

    protected override void Started() => SetOfferWallRewardItemFlag();

    protected override void Frame()
    {
        // While waiting, every 30th frame brings a check. The timer also runs on the frames
        // between, so a period ending there brings one too. An interval of zero or less turns
        // rotation off and leaves only the waiting check.
        if (waitToShow && Clock.FrameCount % WaitingCheckFrames == 0)
            CheckInfoState();
        else if (updateTimeInterval > 0f && updateTimeLeft <= 0f)
            CheckInfoState();
        else if (updateTimeInterval > 0f)
            updateTimeLeft -= Clock.RealDelta;
    }

    private static void SetActiveOf(Component? item, bool flag)
    {
        if (item.IsAlive())
            TazmoDetailFillItem.SetActive(item, flag);
    }
}
