/*
 * Checks how analytics events are named, counted, delayed and written, by reading back the JSON
 * lines file in the data folder. Events logged early in a run are held back, so tests that expect
 * an immediate write first run the game for 10.1 seconds.
 */
using System.Text.Json;
using Kerbside.Game.Services.Analytics;

namespace Kerbside.Game.Tests;

public sealed class AnalyticsTests
{
    /// <summary>
    /// Reads the file anew on each use, taking the event name from every line. A file not yet
    /// written counts as no events.
    /// </summary>
    private static string[] Sent => File.Exists(DataFolder.PathOf("analytics.jsonl"))
        ? [.. File.ReadLines(DataFolder.PathOf("analytics.jsonl")).Select(line => JsonElement.Parse(line).GetProperty("event").GetString()!)]
        : [];

    [Fact]
    public void Names_are_built_counted_and_cleaned()
    {
        using var game = new TestHost();
        game.Run(10.1f);
        AnalyticsEvent.LogUnlockItemClickEvent("Vehicle", "", "ByCoins");
        AnalyticsEvent.LogUnlockGameModeShowMenu("Free", "Coins");
        AnalyticsEvent.LogEventCount("Free Coins tap times {0}");
        AnalyticsEvent.LogEventCount("Free Coins tap times {0}");
        AnalyticsEvent.LogEventCount("k", "x");
        AnalyticsEvent.LogEventCount("", "x");
        AnalyticsEvent.LogEventName("3 stars");
        AnalyticsEvent.LogEventName("", "");

        // Eight calls leave six events, and two errors are logged. Spaces become underscores, {0}
        // becomes a running count per name, and a name that starts with a digit gets "Event_" in
        // front.
        Assert.Equal(
            ["Unlock_Vehicle_ByCoins_Clicked", "GameModeFree_Coins_Show_Menu", "Free_Coins_tap_times_1", "Free_Coins_tap_times_2", "k_x_1", "Event_3_stars"],
            Sent);
        Assert.Equal(2, game.Errors.Count());
    }

    [Fact]
    public void An_early_event_leaves_at_eleven_seconds_whatever_is_cleared_meanwhile()
    {
        using var game = new TestHost();
        game.Run(2.5f);
        AnalyticsEvent.LogEventName("early");
        Tween.KillAll();
        // This brings the clock to 10.9 seconds, just before the event is due, and the next run to
        // 11.1. Killing all tweens must not cancel the delayed send.
        game.Run(8.4f);
        Assert.Empty(Sent);
        game.Run(0.2f);
        Assert.Equal(["early"], Sent);
    }

    [Fact]
    public void An_event_that_cannot_be_written_is_reported()
    {
        using var game = new TestHost();
        game.Run(10.1f);
        // A directory in the file's place makes the write fail.
        Directory.CreateDirectory(DataFolder.PathOf("analytics.jsonl"));

        AnalyticsEvent.LogEventName("lost");

        Assert.Contains(game.Errors, error => error.Contains("lost", StringComparison.Ordinal));
    }
}
