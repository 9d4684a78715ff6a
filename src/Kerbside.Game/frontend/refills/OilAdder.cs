using Kerbside.Game.Core;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Refills;

/// <summary>
/// The fuel service: it refills the tank over real time in the menus, drains it in free drive, and announces an empty one.
/// </summary>
public sealed class OilAdder : SDKComponent
{
    public const string TankEmpty = "OnBuyOil";

    private const string StartedKey = "fristStart_Oil";
    private const float AnnouncesAfter = 0.1f;

    private static OilAdder? sington;

    /// <summary>Seconds until the tank is full.</summary>
    public float remainAddoilTime;

    /// <summary>Seconds for one unit of fuel.</summary>
    public float oneLifeWaitTime;
    public string lastRemainTime_Oil = "lastRemainTime_Oil";

    /// <summary>An empty tank is yet to be announced.</summary>
    public bool postOnBuyOil = true;

    /// <summary>A pedal that uses fuel is held.</summary>
    public bool decreaseOil;
    public float waitTimeToCheckDecreaseOil = 1f;
    public float DecreaseOilPerStep = 0.33f;

    private RefillClock clock = null!;

    public static bool InDrivingScene => SceneLoader.ActiveName.Contains("ingame", StringComparison.Ordinal);

    private static TblUserDataData User => Main.GetUserData();

    public static OilAdder GetSington() => Singleton.Kept(ref sington, "OilAdderSington");

    /// <summary>Lowers the drain flag without making the service, so it is safe while a scene is torn down.</summary>
    public static void StopDrain() => sington?.decreaseOil = false;

    /// <summary>Writes minutes and seconds, with the hours in front from one hour on.</summary>
    public static void SetTime(Text text, float seconds) =>
        text.Set(TimeSpan.FromSeconds((long)MathF.Max(seconds, 0f)), seconds < 3600f ? @"mm\:ss" : @"hh\:mm\:ss");

    public bool OilIsFull() => User.gameOil >= User.MaxOil;

    public float OilPesent() => User.MaxOil == 100f ? User.gameOil : User.gameOil / User.MaxOil * 100f;

    public bool CanUpdateOil() => !(InDrivingScene && ModeInfo.IsInFreeMode()) && !OilIsFull();

    public bool CanAddOil() => !InDrivingScene;

    /// <summary>The timed refill, which stands still in a driving scene.</summary>
    public void AddPlayerLife(float amount)
    {
        if (CanAddOil())
            WatchADsdPlayerLife(amount);
    }

    /// <summary>A bought or won refill, in any scene.</summary>
    public void WatchADsdPlayerLife(float amount)
    {
        if (!OilIsFull())
            User.gameOil = MathF.Min(User.gameOil + amount, User.MaxOil);
    }

    public void DecreasePLayerLife(float amount)
    {
        bool hadFuel = User.gameOil > 0f;
        User.gameOil = hadFuel ? User.gameOil - amount : 0f;
        if (!hadFuel && postOnBuyOil)
            CallAfter(DelayPost, AnnouncesAfter);
        postOnBuyOil = hadFuel;
    }

    public void DelayPost()
    {
        NotificationCenter.DefaultCenter.PostNotification(this, TankEmpty);
        decreaseOil = false;
    }

    protected override void Started()
    {
        oneLifeWaitTime = User.oilAddTime / User.MaxOil;
        DecreaseOilPerStep = waitTimeToCheckDecreaseOil * (User.MaxOil / User.oilUseEmptyTime);
        clock = new RefillClock(StartedKey, lastRemainTime_Oil, oneLifeWaitTime);
        StartRoutine(DecreaseOil());
    }

    protected override void Frame()
    {
        bool refilling = CanUpdateOil();
        if (clock.TakeDue() is var units and > 0 && refilling)
            AddPlayerLife(units);
        remainAddoilTime = (User.MaxOil - User.gameOil) * oneLifeWaitTime + (refilling ? clock.Remaining : 0f);
    }

    private IEnumerable<Wait> DecreaseOil()
    {
        while (true)
        {
            yield return Wait.Seconds(waitTimeToCheckDecreaseOil);
            if (decreaseOil)
                DecreasePLayerLife(DecreaseOilPerStep);
        }
    }
}
