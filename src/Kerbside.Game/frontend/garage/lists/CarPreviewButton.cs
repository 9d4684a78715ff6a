/*
 * Shows a vehicle's lock and makes the vehicle the garage's when it is tapped. The list view
 * assigns number and calls LoadData; a tap then writes number to the garage and refreshes its
 * page. The buttons share no selection state, and clear each other's marks through a notification
 * instead.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>One vehicle of a <see cref="CarListView"/>.</summary>
public sealed class CarPreviewButton : Behaviour
{
    public required Image carView, choosedImage;
    public required SceneObject lockObj;
    public TblCarData data = new();
    public required Button clickButton;
    public Garage? garage;
    public int number;

    public void LoadData(TblCarData car)
    {
        data = car;
        SetLock(!car.isunlcok);
    }

    public void SetLock(bool locked) => lockObj.SetActive(locked);

    public void OnClick()
    {
        Sounds.Play("Menu_Click01");
        garage?.nowCar = number;
        garage?.FreashPage();
        if (!data.isunlcok)
            SceneGraph.Find<UnlockAnimate>()?.shake();

        // This button observes the notification too, so its own mark has to be set after the post,
        // or it would be cleared with the rest.
        NotificationCenter.DefaultCenter.PostNotification(this, nameof(SetUnChoosed));
        SetChoosed();
    }

    public void SetChoosed() => choosedImage.Owner.SetActive(true);

    public void SetUnChoosed() => choosedImage.Owner.SetActive(false);

    /// <summary>A screen may bind to this; it has no effect.</summary>
    public void LoadIcon() { }

    protected override void Started() => NotificationCenter.DefaultCenter.AddObserver(this, nameof(SetUnChoosed));
}
