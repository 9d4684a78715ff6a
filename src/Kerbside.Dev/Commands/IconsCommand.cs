using System.CommandLine;
using Kerbside.Dev.Packaging;

namespace Kerbside.Dev;

/// <summary>Writes the game's icon as the files that the published game is installed with, and prints their paths.</summary>
public sealed class IconsCommand : IWorkshopCommand
{
    private readonly Argument<string> folder = new("DIR") { Description = "Where the files go." };

    public Command Create()
    {
        var command = new Command("icons", "Write the game's icon as a PNG picture, a Windows icon and a macOS icon set.") { folder };
        command.SetAction(options =>
        {
            foreach (string path in IconFiles.Write(options.GetRequiredValue(folder)))
                Console.WriteLine(path);
        });
        return command;
    }
}
