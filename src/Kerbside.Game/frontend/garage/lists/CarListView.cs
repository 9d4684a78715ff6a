/*
 * Builds one preview button per vehicle and passes the player's choice on to the garage. Creation
 * makes and fills the buttons, finds the garage, limits the pager to the number of vehicles and
 * subscribes to the notification that reloads the buttons. The pager calls DragEnd by name with
 * the page it stopped on.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.UI.Lists;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>A screen with a page for each vehicle; a tap or a drag makes that vehicle the garage's.</summary>
public sealed class CarListView : Widget
{
    public List<TblCarData> cars = [];
    public required LevelListMaker carButtonsMaker;
    public required CarButtonDrag carButtonDrag;
    public List<SceneObject> ButtonList = [];
    public Garage? garage;

    public void CreatCarView()
    {
        ButtonList = carButtonsMaker.MakeList(cars.Count);
        foreach ((int index, SceneObject button) in ButtonList.Index())
            button.Require<CarPreviewButton>().number = index;
        FreshButtonState();
    }

    public void FreshButtonState()
    {
        // Zip pairs by position and stops at the shorter list, so both lists must keep the same
        // order.
        foreach ((SceneObject button, TblCarData car) in ButtonList.Zip(cars))
            button.Require<CarPreviewButton>().LoadData(car);
    }

    public void DragEnd(int number)
    {
        Sounds.Play("Menu_Click01");
        garage?.nowCar = number;
        // An index outside the list yields null, which does not match, so nothing shakes.
        if (cars.ElementAtOrDefault(number) is { isunlcok: false })
            SceneGraph.Find<UnlockAnimate>()?.shake();
    }

    protected override void Created()
    {
        CreatCarView();
        garage = SceneGraph.Find<Garage>();
        carButtonDrag.maxPage = cars.Count;
        NotificationCenter.DefaultCenter.AddObserver(this, nameof(FreshButtonState));
    }

    protected override void Destroyed() => DestroyWidget();
}
