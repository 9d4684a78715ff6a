namespace Kerbside.Game.Services.Analytics;

/// <summary>Builds, counts and sends analytics events. As a base class it carries the word that its subclass puts into their names.</summary>
public partial class AnalyticsEvent : Behaviour
{
    public const string eventStartHeader = "Event_";

    /// <summary>An event name has to begin with one of these.</summary>
    public const string eventStartLetters = "abcdefghijklmnopqrstuvwxyzABCDEFGHIJKLMNOPQRSTUVWXYZ";

    /// <summary>Events of the first seconds are held until a second after that.</summary>
    private const float QuietSeconds = 10f;

    public string analyticsKeyWord = "";
    public bool sendAnalyticsEvnet = true;

    /// <summary>The one path that every event takes.</summary>
    public static void LogEventHit(string eventName, string parameterName, long parameterValue)
    {
        string name = eventName.Trim().Replace(' ', '_');
        if (name.Length == 0)
        {
            Log.Error("Error Empty Event Name. " + Clock.RealTime);
            return;
        }

        if (!eventStartLetters.Contains(name[0], StringComparison.Ordinal))
        {
            Log.Error($"Event Name Start with letter, change from {name} to {eventStartHeader}{name} --> {Clock.RealTime}");
            name = eventStartHeader + name;
        }

        if (Clock.RealTime >= QuietSeconds)
        {
            LogToAnalytics(name, parameterName, parameterValue);
            return;
        }

        float delay = QuietSeconds - Clock.RealTime + 1f;
        Log.Info($" delay {delay}s action bacause too early whill cause crash{Clock.RealTime}");
        AnalyticsSington.Sington.Hold(delay, () => LogToAnalytics(name, parameterName, parameterValue));
    }

    public static void LogToAnalytics(string eventName, string parameterName, long parameterValue) =>
        AnalyticsSington.Sington.Journal.Write(eventName, parameterName, parameterValue);

    public static void LogEventName(string eventCategory) => LogEventHit(eventCategory, "", 0);

    public static void LogEventName(params string[] words) => LogEventName(InfoBuilder(words));

    /// <summary>Joins the words that are not empty. A space follows each of them but one at the very end.</summary>
    public static string InfoBuilder(params string[] words) =>
        string.Concat(words.Select((word, index) => word.Length == 0 || index == words.Length - 1 ? word : word + " "));

    /// <summary>Sends the name with how often it has been sent, in place of "{0}" or else at its end.</summary>
    public static void LogEventCount(string eventName)
    {
        if (eventName.Length == 0)
            return;

        string count = AddAndGetCountValue(eventName).ToString();
        LogEventName(eventName.Contains("{0}") ? eventName.Replace("{0}", count) : $"{eventName} {count}");
    }

    public static void LogEventCount(string itemKey, string eventType)
    {
        if (itemKey.Length > 0)
            LogEventCount($"{itemKey}_{eventType}");
    }

    /// <summary>Counts that a panel has come up.</summary>
    public static void CountDisplay(string menuAnalyticsName) => LogEventCount(menuAnalyticsName + " display times {0}");

    /// <summary>Counts a press on one of a panel's buttons.</summary>
    public static void CountTap(string menuAnalyticsName, string buttonType) =>
        LogEventCount(GetFullAnalyticsKeyName(menuAnalyticsName, buttonType) + " tap times {0}");

    public static int AddAndGetCountValue(string countPrefsKey)
    {
        Prefs.SetInt(countPrefsKey, Scalar.AddSaturating(Prefs.GetInt(countPrefsKey), 1));
        return Prefs.GetInt(countPrefsKey);
    }

    public static string GetFullAnalyticsKeyName(string menuAnalyticsName, string itemAnalyticsKey) => $"{menuAnalyticsName} {itemAnalyticsKey}";

    public static void CheckLogEvent(bool sendAnalyticsEvnet, Action? action)
    {
        if (sendAnalyticsEvnet)
            action?.Invoke();
    }

    public static void CheckLogEvent(AnalyticsEvent? item, Action? action) => CheckLogEvent(item.IsAlive() && item.sendAnalyticsEvnet, action);

    public void LogAnalyticsEvent(string eventCategory) => CheckLogEvent(this, () => LogEventName(eventCategory));
}
