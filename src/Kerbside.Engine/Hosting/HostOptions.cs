namespace Kerbside.Engine.Hosting;

/// <summary>Everything that a run takes from outside.</summary>
public sealed record HostOptions
{
    public required ContentLibrary Content { get; init; }

    /// <summary>Where the save, the settings and the log live. With none they are held in memory.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Used in place of the data folder's settings file.</summary>
    public Settings? Settings { get; init; }

    public int Seed { get; init; }

    /// <summary>The local date at the first frame, moved on by real time. With none the system's clock is read.</summary>
    public DateTime? StartDate { get; init; }

    /// <summary>Authoring: destroying is immediate, and of the behaviours only tools get callbacks.</summary>
    public bool Editing { get; init; }
}
