using Kerbside.Content;
using Kerbside.Desktop;

namespace Kerbside.Dev;

/// <summary>How a <see cref="SteppedGame"/> starts. The defaults are a new player's first launch, the same every time.</summary>
public sealed record GameSetup
{
    public static DateTime StandardDate { get; } = new(2026, 6, 15, 12, 0, 0);

    /// <summary>None for the game's first scene; empty for no scene at all.</summary>
    public string? Scene { get; init; }

    /// <summary>Runs before the first scene is built: the place to write the save that the game should find.</summary>
    public Action? Prepare { get; init; }

    /// <summary>With none, the save is held in memory and files go to a temporary folder.</summary>
    public string? DataFolder { get; init; }

    public Settings? Settings { get; init; }
    public ContentLibrary Content { get; init; } = GameContent.Library;
    public int Seed { get; init; }
    public DateTime Now { get; init; } = StandardDate;
    public WindowSize Size { get; init; } = WindowSize.Standard;

    /// <summary>Authoring: destroying is immediate, and of the behaviours only tools get callbacks.</summary>
    public bool Editing { get; init; }

    /// <summary>Needed for pictures. It stays open when the game ends.</summary>
    public GameWindow? Window { get; init; }
}
