/*
 * Discovers the rules, runs them over the library through ContentCheck, and prints the problems
 * followed by a line of totals.
 */
using System.CommandLine;
using Kerbside.Content;
using Kerbside.Dev.Checks;

namespace Kerbside.Dev;

/// <summary>The content check: prints each problem on a line that begins with the name of its rule.</summary>
public sealed class CheckCommand : IWorkshopCommand
{
    public Command Create()
    {
        var command = new Command("check", "Build every scene and template, and report what is missing or wrong.");
        command.SetAction(_ => Check(GameContent.Library));
        return command;
    }

    private static int Check(ContentLibrary library)
    {
        // Rules are found by their interface, so a new rule needs no entry here.
        List<ICheckRule> rules = Discover.All<ICheckRule>();
        List<string> problems = new ContentCheck(library, rules).Run();
        problems.ForEach(Console.WriteLine);
        Console.WriteLine(
            $"{library.Scenes.Count()} scenes, {library.Entries.Count()} resources, {rules.Count} rules: {problems.Count} problems");
        // A single problem makes the exit code 1, so a calling script can stop on it.
        return problems.Count == 0 ? 0 : 1;
    }
}
