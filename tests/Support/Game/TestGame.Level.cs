using Kerbside.Content.Levels;
using Kerbside.Dev;
using Kerbside.Game.Core.Data;

namespace Kerbside.Testing;

public sealed partial class TestGame
{
    public int Coins => Main.GetUserData().money;

    /// <summary>The number of a mode's last level, as the campaign has it, so that a new level needs no test changed.</summary>
    public static int LastLevel(bool schoolBus) => Campaign.Routes.Where(route => route.IsSchoolBus == schoolBus).Max(route => route.Number);

    /// <summary>In a level that has had its first frame.</summary>
    /// <param name="level">Its number.</param>
    /// <param name="schoolBus">Whether it is one of the school-bus mode.</param>
    /// <param name="bus">The vehicle's key.</param>
    /// <param name="prepare">Changes the save further.</param>
    public static TestGame InLevel(int level, bool schoolBus = false, string bus = "car1", Action? prepare = null)
    {
        var choice = new LevelChoice(level, schoolBus, bus);
        return InScene(choice.Scene, choice.Store + prepare);
    }
}
