namespace Kerbside.Dev.Authoring;

/// <summary>One run of the authoring menu: where, which tool on which object, its settings, and the operation with its arguments.</summary>
public sealed record AuthoringRequest
{
    /// <summary>A scene to build; with neither this nor a template the scene is empty.</summary>
    public string? Scene { get; init; }

    public string? Template { get; init; }

    /// <summary>By path or name. With none, the template's own object, or a new one named after the tool.</summary>
    public string? Object { get; init; }

    public required string Tool { get; init; }

    /// <summary>Puts a tool that is already there back to a new one's settings, and runs its reset hook, before the settings.</summary>
    public bool Reset { get; init; }

    /// <summary>Each as "field=value".</summary>
    public IReadOnlyList<string> Settings { get; init; } = [];

    public required string Operation { get; init; }
    public IReadOnlyList<string> Arguments { get; init; } = [];
}
