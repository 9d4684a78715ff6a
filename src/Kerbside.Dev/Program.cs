using System.CommandLine;
using Kerbside.Desktop;

namespace Kerbside.Dev;

/// <summary>The workshop. Results go to standard output, progress to standard error, and a failure exits non-zero.</summary>
internal static class Program
{
    private static int Main(string[] arguments)
    {
        var workshop = new RootCommand("The Kerbside workshop.");
        foreach (IWorkshopCommand command in Discover.All<IWorkshopCommand>())
            workshop.Add(command.Create());

        try
        {
            return CommandLine.Run(workshop, arguments);
        }
        catch (PlayException exception)
        {
            Console.Error.WriteLine(exception.Message);
            return 1;
        }
    }
}
