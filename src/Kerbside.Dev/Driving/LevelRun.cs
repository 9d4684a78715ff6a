using System.Text.Json;
using System.Text.Json.Serialization;
using Kerbside.Content.Audio;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Play.Rules;

namespace Kerbside.Dev.Driving;

/// <summary>How one level went for the autopilot.</summary>
/// <param name="Level">Its number in its mode.</param>
/// <param name="Won">It reached the win panel.</param>
/// <param name="Stars">As stored by that panel.</param>
/// <param name="TimeLeft">On the level's clock, in seconds.</param>
/// <param name="Resets">How often the bus had to be reset.</param>
/// <param name="Exceptions">How many callbacks threw.</param>
/// <param name="TimeTaken">By the level's clock, in seconds.</param>
/// <param name="MissedTasks">The numbers of the tasks that driving could have met and did not.</param>
/// <param name="Hidden">The longest that the bus was out of the camera's sight, in seconds.</param>
public sealed record LevelRun(
    int Level, bool Won, int Stars, float TimeLeft, int Resets, int Exceptions, float TimeTaken, int[] MissedTasks, float Hidden = 0f)
{
    /// <summary>From the end of a level until its panel has paid.</summary>
    private const float PanelSeconds = 4f;

    [JsonIgnore]
    public bool IsClean => Won && Exceptions == 0;

    /// <summary>Plays a level in a new player's game; whatever goes wrong is written to <paramref name="problems"/>.</summary>
    /// <param name="hands">A newcomer's, or else a practised player's.</param>
    public static LevelRun Play(LevelChoice choice, int seed, Newcomer? hands, TextWriter problems)
    {
        using var game = new SteppedGame(new GameSetup { Scene = choice.Scene, Prepare = choice.Store, Seed = seed });
        var pilot = new Autopilot(game, hands);
        CarParkGameRule level = pilot.Level;
        try
        {
            pilot.Finish();
        }
        catch (PlayException stuck)
        {
            problems.WriteLine($"Level {level.level}: {stuck.Message}");
        }

        int[] missed = [.. pilot.MissedTasks];
        game.Run(PanelSeconds);
        foreach (string fault in game.Exceptions.Distinct())
            problems.WriteLine($"Level {level.level}: {fault}");

        TblLevelDataData record = Main.GetNowLevelData(level.level);
        (float left, float taken) = (MathF.Round(MathF.Max(level.time, 0f), 1), MathF.Round(record.Time - level.time, 1));
        return new LevelRun(
            level.level, level.isWin, record.nowStars, left, pilot.Resets, game.Exceptions.Count(), taken, missed, MathF.Round(pilot.LongestHidden, 1));
    }

    public static LevelRun FromJson(string line) => JsonSerializer.Deserialize<LevelRun>(line, JsonSerializerOptions.Web)!;

    public string ToJson() => JsonSerializer.Serialize(this, JsonSerializerOptions.Web);
}
