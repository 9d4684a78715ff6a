using System.Text.Json.Nodes;

namespace Kerbside.Game.Services.Analytics;

/// <summary>Writes events to "analytics.jsonl" in the data folder, one a line. Nothing leaves the machine.</summary>
internal sealed class AnalyticsJournal
{
    private DateTime? lastEvent;
    private int visit;

    public string UserId { get; set; } = "";
    public Dictionary<string, string> UserProperties { get; } = [];

    /// <summary>An event after so long a silence begins a new visit.</summary>
    public TimeSpan VisitTimeout { get; set; } = TimeSpan.MaxValue;

    public void Write(string eventName, string parameterName, long parameterValue)
    {
        if (lastEvent is null || Clock.Now - lastEvent > VisitTimeout)
            visit++;
        lastEvent = Clock.Now;

        var line = new JsonObject { ["event"] = eventName, ["time"] = Clock.Now.ToString("s"), ["visit"] = visit, ["user"] = UserId };
        foreach ((string name, string value) in UserProperties)
            line[name] = value;
        if (parameterName.Length > 0)
            line["parameters"] = new JsonObject { [parameterName] = parameterValue };
        if (!new BoundedLineFile(DataFolder.PathOf("analytics.jsonl")).Append(line.ToJsonString()))
            Log.Error($"The analytics event {eventName} could not be written to analytics.jsonl.");
    }
}
