using System.CommandLine;

namespace Kerbside.Dev;

/// <summary>One command of "dev.sh". Every class that implements this is offered.</summary>
public interface IWorkshopCommand
{
    Command Create();
}
