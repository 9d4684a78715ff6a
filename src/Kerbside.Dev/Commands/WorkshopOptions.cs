/*
 * Holds shared option instances, since a command must read a value with the same object it was
 * given.
 */
using System.CommandLine;

namespace Kerbside.Dev;

/// <summary>The options that several commands take.</summary>
public static class WorkshopOptions
{
    public static Option<bool> Window { get; } = new("--window") { Description = "Open the window and draw." };

    /// <summary>
    /// Zero when not given.
    /// </summary>
    public static Option<int> Seed { get; } = new("--seed") { Description = "The seed of the game's random source.", HelpName = "N" };
}
