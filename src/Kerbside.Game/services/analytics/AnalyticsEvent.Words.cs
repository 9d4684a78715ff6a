/*
 * Fixes the vocabulary and word order of event names, so that the same action is reported under
 * the same name everywhere. Each method passes its words to LogEventName, which joins them with
 * spaces and drops empty ones; LogEventHit then turns the spaces into underscores.
 * LogItemShowEvent("Map") thus sends Map_Show. None of these methods looks at sendAnalyticsEvnet;
 * a caller that wants to respect it goes through CheckLogEvent.
 */
namespace Kerbside.Game.Services.Analytics;

// The words that event names are made of, and the usual orders to put them in. Empty words drop out.
public partial class AnalyticsEvent
{
    public const string _unlock = "Unlock", _upgrade = "Upgrade";
    public const string _vehicle = "Vehicle", _map = "Map", _paint = "Paint", _wheel = "Wheel", _gameMode = "GameMode";
    /// <summary>
    /// Single words without a space: UnlockVehicle is a different event name from the
    /// Unlock_Vehicle that the unlock methods below begin with. The scene word reads UnlockMap.
    /// </summary>
    public const string _unlockVehicle = "UnlockVehicle", _unlockScene = "UnlockMap", _unlockPaint = "UnlockPaint";
    public const string _unlockWheel = "UnlockWheel", _unlockGameMode = "UnlockGameMode", _upgradeVehicle = "UpgradeVehicle";
    public const string _freeCoin = "Free Coins", _addOil = "Add Oil", _flyGift = "Fly Gift";
    public const string _clicked = "Clicked", _success = "Success";
    public const string _coins = "Coins", _watchAd = "Watch Ad", _gold = "Gold";
    public const string _by = "By", _byCoins = "ByCoins", _byWatchAd = "ByWatch Ad", _byGold = "ByGold";
    public const string _show = "Show", _showMenu = "Show Menu", _showButton = "Show Button", _inGamePlay = "InGamePlay";
    public const string _houseAdBaner = "HouseAdBanner", _houseAdNewsPanel = "HouseAdNewsPanel", _houseAdInterstitial = "HouseAdInterstitial";

    public static void LogItemShowEvent(string itemType, string keyword = "") => LogEventName(itemType, keyword, _show);

    public static void LogItemShowMenuEvent(string itemType, string keyword = "") => LogEventName(itemType, keyword, _showMenu);

    /// <summary>
    /// The button's word stands before the action: Vehicle with the button Gold gives
    /// Vehicle_Gold_Clicked.
    /// </summary>
    public static void LogItemClickEvent(string itemType, string keyword = "", string buttonType = "") =>
        LogEventName(itemType, keyword, buttonType, _clicked);

    public static void LogItemSuccessEvent(string itemType, string keyword = "", string buttonType = "") =>
        LogEventName(itemType, keyword, buttonType, _success);

    public static void LogUnlockItemShowMenuEvent(string itemType, string keyword = "") => LogEventName(_unlock, itemType, keyword, _showMenu);

    /// <summary>
    /// With two arguments the second is the unlock type; with three the second is the keyword and
    /// the type moves to third place.
    /// </summary>
    public static void LogUnlockItemClickEvent(string itemType, string unlockType) => LogUnlockItemClickEvent(itemType, "", unlockType);

    public static void LogUnlockItemClickEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _clicked);

    public static void LogUnlockItemSuccessEvent(string itemType, string unlockType) => LogUnlockItemSuccessEvent(itemType, "", unlockType);

    public static void LogUnlockItemSuccessEvent(string itemType, string keyword, string unlockType) =>
        LogEventName(_unlock, itemType, keyword, unlockType, _success);

    /// <summary>
    /// The mode's keyword is joined on without a space and no Unlock leads: Race and ByCoins give
    /// GameModeRace_ByCoins_Show_Menu. A click gives Unlock_GameMode_Race_ByCoins_Clicked.
    /// </summary>
    public static void LogUnlockGameModeShowMenu(string keyword, string unlockType) => LogEventName(_gameMode + keyword, unlockType, _showMenu);

    public static void LogUnlockGameModeClick(string keyword, string unlockType) => LogUnlockItemClickEvent(_gameMode, keyword, unlockType);

    public static void LogUnlockGameModeSuccess(string keyword, string unlockType) => LogUnlockItemSuccessEvent(_gameMode, keyword, unlockType);
}
