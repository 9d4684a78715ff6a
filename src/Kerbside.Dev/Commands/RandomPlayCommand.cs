using System.CommandLine;
using Kerbside.Desktop;

namespace Kerbside.Dev;

/// <summary>Lets a seeded random player loose on the whole game, and prints one JSON object of what it did.</summary>
public sealed class RandomPlayCommand : IWorkshopCommand
{
    private readonly Option<float> minutes =
        new("--minutes") { Description = "How long to play, on the game's clock.", HelpName = "N", DefaultValueFactory = _ => 120f };

    public Command Create()
    {
        var command = new Command("romp", "Press, drag and hold keys at random through every scene. It fails on a fault.")
        {
            minutes, WorkshopOptions.Seed, CommandLine.Data,
        };
        command.SetAction(options =>
        {
            var player = new RandomPlayer(options.GetValue(WorkshopOptions.Seed));
            Console.WriteLine(player.Play(options.GetValue(minutes) * 60f, options.GetValue(CommandLine.Data)).ToJsonString());
        });
        return command;
    }
}
