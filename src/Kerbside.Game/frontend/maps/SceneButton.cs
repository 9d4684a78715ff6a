/*
 * Shows one map's record on a card and handles choosing, buying and unlocking it. The choice is
 * stored only as the map's key in the user data; every change to it is posted to the notification
 * center, and each card answers in FreashSceneChoose by comparing that key with its own. The
 * chosen card then updates the shared preview and lock tween and reports to SceneSelect. LoadData
 * must have run first, as a card without a record ignores clicks and notices.
 */
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend.Maps;

/// <summary>The card of one map. A click chooses it, and a second click on an unlocked one goes on to the garage.</summary>
public sealed class SceneButton : SDKComponent
{
    /// <summary>Shown while the chosen map is locked.</summary>
    public const string LockedTween = "LockMapButton";

    /// <summary>The objects at which the chosen card's two unlock controls stand.</summary>
    public const string FirstControlSpot = "BuyPosition1", SecondControlSpot = "BuyPosition2";

    /// <summary>
    /// Unlock controls of cards that are not chosen are moved here, which leaves their active state
    /// to mean only that the map is locked.
    /// </summary>
    private static readonly Vector3 OutOfSight = new(0f, -100000f, 0f);
    private static readonly Color Locked = new(0.5f, 0.5f, 0.5f, 0.5f);

    public required Text sceneName, needCoin;
    public required Image view, lockImage, outLine;
    public required SceneObject buyButton, buyButton2;
    public TblSceneDataData? data;

    private bool IsChosen => Main.GetUserData().nowScene == data?.key;

    public void LoadData(string key)
    {
        data = TblDataExtensions.GetCustom<TblSceneDataData>(key);
        view.Sprite = UnlockTypePanel.GetIcon("Icon/" + data.viewImage);
        view.Color = data.isunlcok ? Color.White : Locked;
        needCoin.Set(data.money);
        sceneName.Value = data.sceneShowName.ToUpperInvariant();
        UnlockTypePanel.ToggleOjectActive(!data.isunlcok, lockImage, buyButton, buyButton2);
        // The controls become siblings of the card, and FreashSceneChoose then places them by
        // world position.
        buyButton.Transform.SetParent(Transform.Parent);
        buyButton2.Transform.SetParent(Transform.Parent);
    }

    public void FreashSceneChoose()
    {
        if (data is null)
            return;
        outLine.ToggleActive(IsChosen);
        // Placed before the test below, so that a card which has just lost the choice also moves
        // its controls away.
        buyButton.Transform.Position = PlaceOf(FirstControlSpot);
        buyButton2.Transform.Position = PlaceOf(SecondControlSpot);
        if (!IsChosen)
            return;
        // Only the chosen card gets this far, so SceneSelect can take the sender as the chosen
        // one.
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(SceneSelect.FreashInfo));
        SceneGraph.Find<MapViewInfo>()?.Show(view.Sprite, sceneName.Value, lockmap: !data.isunlcok);
        UITween.ShowOrHide(LockedTween, show: !data.isunlcok);
    }

    public void OnClick()
    {
        if (data is null)
            return;
        // Tested before Choose stores the key; the other way round, the first click on an unlocked
        // map would already lead to the garage.
        if (data.isunlcok && IsChosen)
            Loading.LoadScene(GameScenes.Garage.Name);
        Choose(data);
    }

    /// <summary>
    /// The dialog gets the handler by name, so BuyYes has no direct caller here.
    /// </summary>
    public void OnBuy() => InfoWindowsCtrl.AddInfo(Owner, "Do you wanna unlock this MAP?", nameof(BuyYes));

    public void BuyYes()
    {
        // The lock is tested before the charge, so confirming again for an unlocked map costs
        // nothing. If the charge returns false, the map stays locked.
        if (data is { isunlcok: false } && Till.Charge(data.money, Owner))
            Unlock(data);
    }

    public override void OnRewardAdCompleted()
    {
        if (data is not null)
            Unlock(data);
    }

    public void WhyNoAd() => InfoWindowsCtrl.AddInfo(Owner, InfoWindowsCtrl.notAdCheckInternet, isTip: true);

    /// <summary>
    /// Registered on creation, because SceneSelect posts the first notice as soon as it has made
    /// and loaded the cards.
    /// </summary>
    protected override void Created() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreashSceneChoose));

    private Vector3 PlaceOf(string spot) => IsChosen && SceneGraph.Find(spot) is { } place ? place.Transform.Position : OutOfSight;

    private void Unlock(TblSceneDataData map)
    {
        // Set before LoadData, which reads the flag to decide the tint and whether the lock and
        // controls show.
        map.isunlcok = true;
        LoadData(map.key);
        Sounds.Play("Buy");
        Choose(map);
    }

    private void Choose(TblSceneDataData map)
    {
        Main.GetUserData().nowScene = map.key;
        // Reaches this card and the one chosen before, so both redraw from the key just stored.
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(FreashSceneChoose));
    }
}
