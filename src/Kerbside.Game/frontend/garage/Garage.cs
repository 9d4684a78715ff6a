using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Screens;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.UI.Stack;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>
/// Shows the vehicles and sells them, their upgrades, paints and wheels. This part lists them and starts a visit; the others turn the
/// pages, refresh what depends on the vehicle shown, take payment, dress the vehicle and launch the tips.
/// </summary>
public sealed partial class Garage : SDKComponent
{
    private const float CentreCarouselAfter = 1f, DailyBonusAfter = 2f;

    /// <summary>The index in <see cref="cars"/> of the vehicle shown.</summary>
    public int nowCar = 9;

    public bool clearNewCarFlagInClick = true;

    /// <summary>Lists the ordinary buses in the school-bus mode too.</summary>
    public bool isShowAllOnBusMode;

    public List<TblCarData> cars = [];

    /// <summary>The display model of each of <see cref="cars"/>.</summary>
    public List<SceneObject> carShows = [];

    public required Transform busSpace;
    public required BuyCarControl CarControl;
    public required PaintItemControl paintItemControl;
    public required WheelItemControl wheelControl;

    /// <summary>The scene's first garage.</summary>
    public static Garage? garage { get => field.OrNull(); private set; }

    /// <summary>The garage that was made last.</summary>
    public static Garage? single { get => field.OrNull(); private set; }

    public LoopingList buyCarScroller => CarControl.scroller;
    public LoopingList paintScroller => paintItemControl.scroller;
    public LoopingList wheelScroller => wheelControl.scroller;

    public TblCarData GetNowCar() => cars[nowCar];

    public void Play() => WidgetManager.Instance?.Push(WidgetName.ModesSelectPanel);

    public void BuyCarDragEnd(int i)
    {
        nowCar = i;
        if (clearNewCarFlagInClick)
            GetNowCar().showNewCarFlag = false;

        FreashPage();
        paintItemControl.FreshView(reloadData: true);
        wheelControl.FreshView(reloadData: true);
    }

    protected override void Created()
    {
        garage ??= this;
        single = this;

        bool listsAll = isShowAllOnBusMode || !ModeInfo.IsInSchoolBusMode();
        cars.AddRange(Main.GetAnyData<TblCarData>("Car").Where(car => listsAll || car.isSchoolBus));
        carShows.AddRange(cars.Select(car => Resource.Instantiate(car.ShowModelPath(), busSpace)));

        int driven = cars.GetElementIndex(Main.GetUserData().nowcar);
        nowCar = driven >= 0 ? driven : nowCar < cars.Count ? nowCar : 0;
        ShowOnlyNowCar();
    }

    protected override void Started()
    {
        BuyCarClick();
        foreach (string name in (string[])[nameof(ChangeColor), nameof(ChangeWheel), nameof(FreashPage), nameof(SetModeUI)])
            NotificationCenter.DefaultCenter.AddObserver(this, name);

        buyCarScroller.DragEnded.Add(BuyCarDragEnd);
        paintScroller.DragEnded.Add(PaintDragEnd);
        wheelScroller.DragEnded.Add(WheelDragEnd);
        paintButton._button?.Clicked.Add(PaintClick);
        wheelButton._button?.Clicked.Add(WheelClick);
        upgredeButton._button?.Clicked.Add(UpgradeClick);
        buyCarButton._button?.Clicked.Add(BuyCarClick);

        FreashPage();
        Tween.After(CentreCarouselAfter, CentreCarousel).For(this);
        Tween.After(DailyBonusAfter, OfferDailyBonus).For(this);
        MaxLevel.Value = 1f;
        CheckCarSurface();
    }

    // A level can also be started without this scene's mode select, from the title or after a restart.
    protected override void Destroyed() => TakeOffLockedItems();

    private void CentreCarousel()
    {
        // A jump would swallow a choice that the player is just making.
        if (!buyCarScroller.IsMoving)
            CarControl.JumpTo(nowCar);
    }

    private static void OfferDailyBonus()
    {
        // A player who has just opened it would have it closed again by a second click.
        if (DailyBonusControl.TodayIsFirstEnterGame() && SceneGraph.Find<TopBarW>() is { dailyButton.choosed: false } topBar)
            topBar.OnDailyClick();
    }

    private void Post(string name) => NotificationCenter.DefaultCenter.PostNotification(this, name);
}
