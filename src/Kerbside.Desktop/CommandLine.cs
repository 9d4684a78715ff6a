/*
 * Checks the shared options while the arguments are being parsed, so a bad value is refused before
 * the command's action starts. Each check reports through Refuse, and Run turns the outcome into
 * an exit code: 2 for a parse error, 1 for a StartupException, otherwise whatever the command
 * returns.
 */
using System.CommandLine;
using Kerbside.Content;

namespace Kerbside.Desktop;

/// <summary>The options that the game and the workshop share, and the way that both report a bad start.</summary>
public static class CommandLine
{
    public const int BadUsage = 2;

    public static Option<string> Data { get; } = new("--data")
    {
        Description = "The folder for the save, the settings and the log.",
        HelpName = "DIR",
        Validators = { result => Refuse(result, string.IsNullOrWhiteSpace(result.Tokens[0].Value), "--data needs the name of a folder.") },
    };

    /// <summary>
    /// The name is looked up in the game's content library during parsing, so that library must be
    /// usable by then.
    /// </summary>
    public static Option<string> Scene { get; } = new("--scene")
    {
        Description = "The scene to start in.",
        HelpName = "NAME",
        Validators =
        {
            result => Refuse(
                result,
                GameContent.Library.FindScene(result.Tokens[0].Value) is null,
                $"--scene: there is no scene named \"{result.Tokens[0].Value}\"."),
        },
    };

    public static Option<WindowSize> Size { get; } = new("--size")
    {
        Description = "The size of the window.",
        HelpName = "WxH",
        DefaultValueFactory = _ => WindowSize.Standard,
        CustomParser = result =>
        {
            WindowSize? size = WindowSize.Parse(result.Tokens[0].Value);
            Refuse(result, size is null, $"--size must be WxH, from {WindowSize.Smallest} to {WindowSize.Largest}.");
            // Refuse only records the error and lets the parser go on, so something must be
            // returned; Run stops at the error before the command could use this default.
            return size ?? default;
        },
    };

    /// <summary>Runs the command. A bad option, or anything else that the user can mend, gets one line on standard error.</summary>
    public static int Run(Command command, string[] arguments)
    {
        ParseResult parsed = command.Parse(arguments);
        // Only the first error is shown, even when several options are wrong.
        if (parsed.Errors is [var first, ..])
        {
            Console.Error.WriteLine(first.Message);
            return BadUsage;
        }

        try
        {
            // The library's own handler would catch exceptions first, and the catch below would
            // never see a StartupException. Other exceptions pass through to the caller.
            return parsed.Invoke(new InvocationConfiguration { EnableDefaultExceptionHandler = false });
        }
        catch (StartupException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }

    private static void Refuse(System.CommandLine.Parsing.SymbolResult result, bool when, string message)
    {
        if (when)
            result.AddError(message);
    }
}
