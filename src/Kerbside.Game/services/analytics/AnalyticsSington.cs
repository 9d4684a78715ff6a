/*
 * Switches the analytics journal on once the data folder is found, and runs delayed sends as
 * routines on its own object. Started calls InitializeAnalytics, which fills in the user data and
 * the visit timeout before it raises analyticsInitialized. With no data folder the flag stays
 * false and only an error is logged.
 */
using Kerbside.Game.Core;

namespace Kerbside.Game.Services.Analytics;

/// <summary>Starts the analytics journal, and holds early events on an object that no scene switch touches.</summary>
public sealed class AnalyticsSington : Behaviour
{
    private static AnalyticsSington? _sington;

    public static AnalyticsSington Sington => Singleton.Kept(ref _sington, nameof(AnalyticsSington));

    public bool analyticsInitialized { get; private set; }

    internal AnalyticsJournal Journal { get; } = new();

    public void InitializeAnalytics()
    {
        Log.Info("Enabling data collection.");
        Log.Info("Set user properties.");
        Journal.UserProperties["sign_up_method"] = "Google";
        Journal.UserId = "bxds_aecv_861";
        Journal.VisitTimeout = TimeSpan.FromMinutes(30);
        analyticsInitialized = true;
    }

    internal void Hold(float realSeconds, Action send) => StartRoutine(SendAfter(realSeconds, send));

    protected override void Started()
    {
        if (Directory.Exists(DataFolder.Root))
            InitializeAnalytics();
        else
            Log.Error("Could not resolve all analytics dependencies: the data folder is missing.");
    }

    /// <summary>
    /// An instance already in the static slot keeps it; this one moves in only when OrNull gives
    /// null there.
    /// </summary>
    protected override void Frame() => _sington = _sington.OrNull() ?? this;

    private static IEnumerable<Wait> SendAfter(float realSeconds, Action send)
    {
        yield return Wait.RealSeconds(realSeconds);
        send();
    }
}
