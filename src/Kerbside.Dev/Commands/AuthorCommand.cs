/*
 * Reads a tool, an operation and its arguments from the command line, packs them with the options
 * into an AuthoringRequest, and has Editing run it against the yard's library. With no words it
 * lists the tools instead. The exit code is 0 for a listing or a run that returns true, and 1
 * otherwise.
 */
using System.CommandLine;
using Kerbside.Dev.Authoring;

namespace Kerbside.Dev;

/// <summary>The authoring menu: runs one operation of a tool on an object of a scene or template, and prints what changed.</summary>
public sealed class AuthorCommand : IWorkshopCommand
{
    private readonly Option<string> scene = new("--scene") { Description = "The scene to build, in editing mode.", HelpName = "NAME" };

    private readonly Option<string> template =
        new("--template") { Description = $"The template to build, in editing mode, by its resource path; {AuthoringYard.Path} has something for every tool.", HelpName = "PATH" };

    /// <summary>
    /// Left null when it is not given, and passed on like that, as are the scene and the template.
    /// </summary>
    private readonly Option<string> target = new("--object")
    {
        Description = "The object that the tool is on or goes on, by path or name. Without it: the first with the tool, the template's, or a new one.",
        HelpName = "PATH",
    };

    private readonly Option<string[]> settings = new("--set") { Description = "Sets a field of the tool before the operation.", HelpName = "FIELD=VALUE" };

    private readonly Option<bool> reset = new("--reset") { Description = "Reset a tool that is there already: new settings, and its reset hook." };

    /// <summary>
    /// Zero words must be accepted by the parser, since that is how the list is asked for. The
    /// lower limit of two for a run is therefore kept in Author.
    /// </summary>
    private readonly Argument<string[]> words = new("TOOL OPERATION ARGUMENTS")
    {
        Description = "The tool, its operation and the operation's arguments. With none, the tools and their operations are listed.",
        Arity = ArgumentArity.ZeroOrMore,
    };

    public Command Create()
    {
        var command = new Command("author", "Run an authoring operation by name, or list them all.") { scene, template, target, reset, settings, words };
        command.SetAction(Author);
        return command;
    }

    private int Author(ParseResult options)
    {
        string[] given = options.GetValue(words) ?? [];
        if (given.Length == 0)
        {
            Editing.List(Console.Out);
            return 0;
        }

        try
        {
            // Thrown inside the try, so that a missing operation is reported in the same way as a
            // mistake found during the run.
            if (given.Length < 2)
                throw new AuthoringException($"Name an operation of {given[0]} as well.");
            // The first word is the tool, the second the operation and the rest its arguments: "A
            // B c d" passes [c, d], and "A B" passes an empty array.
            var request = new AuthoringRequest
            {
                Scene = options.GetValue(scene),
                Template = options.GetValue(template),
                Object = options.GetValue(target),
                Tool = given[0],
                Reset = options.GetValue(reset),
                Operation = given[1],
                Arguments = given[2..],
                Settings = options.GetValue(settings) ?? [],
            };
            return Editing.Run(AuthoringYard.Library, request, Console.Out) ? 0 : 1;
        }
        catch (AuthoringException wrong)
        {
            // Only authoring mistakes become a one-line message on the error stream; any other
            // exception goes through.
            Console.Error.WriteLine(wrong.Message);
            return 1;
        }
    }
}
