using System.Text.Json.Nodes;
using Kerbside.Game.Core.Data;

namespace Kerbside.Dev;

/// <summary>
/// Plays like a curious child, from a new player's first launch: presses whatever answers, drags, taps and holds the game's
/// keys, on a seeded random source. A run that quits is launched again on the same save. It fails on an exception, on coins
/// below zero, and on a screen that offers nothing to press for a minute.
/// </summary>
public sealed class RandomPlayer(int seed)
{
    private const float LongestDeadEnd = 60f;

    private static readonly Key[] Keys =
    [
        Key.W, Key.Up, Key.S, Key.Down, Key.A, Key.D, Key.Left, Key.Right, Key.Space, Key.Enter,
        Key.Q, Key.E, Key.Z, Key.L, Key.V, Key.H, Key.C, Key.M, Key.R, Key.Escape,
    ];

    private static readonly Key[] Steering = [Key.A, Key.D, Key.Left, Key.Right];

    private readonly Random random = new(seed);
    private readonly Dictionary<string, int> scenes = [];
    private readonly Settings settings = new()
    {
        // Every kind of ad is ready, so that their screens are explored too; pages are only logged.
        Ads = new Settings.AdSettings { Rewarded = true, Interstitials = true, Banners = true },
        OpenLinks = false,
    };

    private int actions, launches, leastCoins = int.MaxValue;

    /// <summary>Plays for that long on the game's clock, and gives what it did. Throws a <see cref="PlayException"/> on a fault.</summary>
    /// <param name="gameSeconds">How long to play.</param>
    /// <param name="dataFolder">Where to keep the save, which stays there; with none, a temporary folder that goes.</param>
    public JsonObject Play(float gameSeconds, string? dataFolder = null)
    {
        string folder = dataFolder ?? Directory.CreateTempSubdirectory("kerbside-random-").FullName;
        try
        {
            double played = 0;
            while (played < gameSeconds)
            {
                using SteppedGame game = Launch(folder);
                double start = Clock.PreciseRealTime;
                PlayUntilQuit(game, start + gameSeconds - played);
                played += Clock.PreciseRealTime - start;
                game.Finish();
            }
        }
        finally
        {
            if (dataFolder is null)
                Directory.Delete(folder, recursive: true);
        }

        return new JsonObject
        {
            ["seed"] = seed,
            ["gameMinutes"] = Math.Round(gameSeconds / 60f, 1),
            ["actions"] = actions,
            ["launches"] = launches,
            ["leastCoins"] = leastCoins,
            ["scenes"] = new JsonObject([.. scenes.OrderBy(pair => pair.Key).Select(pair => KeyValuePair.Create(pair.Key, (JsonNode?)pair.Value))]),
        };
    }

    private SteppedGame Launch(string folder)
    {
        launches++;
        return new SteppedGame(new GameSetup { DataFolder = folder, Settings = settings, Seed = seed + launches });
    }

    private void PlayUntilQuit(SteppedGame game, double end)
    {
        double lastWayOn = Clock.PreciseRealTime;
        string lastScene = "";
        while (Clock.PreciseRealTime < end && !game.Host.QuitRequested)
        {
            List<Vector2> pressable = UiQuery.PressablePoints();
            if (pressable.Count > 0 || game.Scene != lastScene)
                lastWayOn = Clock.PreciseRealTime;
            else if (Clock.PreciseRealTime - lastWayOn > LongestDeadEnd)
                throw new PlayException($"Nothing to press for a minute in \"{game.Scene}\", which shows: {string.Join(" | ", game.Texts)}");

            if (game.Scene != lastScene)
                scenes[game.Scene] = scenes.GetValueOrDefault(game.Scene) + 1;
            lastScene = game.Scene;

            Act(game, pressable);
            actions++;
            game.ThrowIfFaulted();
            CheckCoins(game);
        }
    }

    private void Act(SteppedGame game, List<Vector2> pressable)
    {
        int roll = random.Next(100);
        if (roll < 45 && pressable.Count > 0)
            game.Click(pressable[random.Next(pressable.Count)]);
        else if (roll < 55)
            game.Drag(RandomPoint(), RandomPoint(), Between(0.1f, 0.8f));
        else if (roll < 70)
            Drive(game);
        else if (roll < 90)
            game.Hold(Keys[random.Next(Keys.Length)], Between(0f, 1.5f));
        else
            game.Run(Between(0.5f, 4f));

        // A person takes a moment between one thing and the next.
        game.Run(Between(0.05f, 0.6f));
    }

    /// <summary>Holds the gas for a while, steering now and then, as a player does on a straight.</summary>
    private void Drive(SteppedGame game)
    {
        Key steer = Steering[random.Next(Steering.Length)];
        bool steers = random.Next(2) == 0;
        game.Down(Key.W);
        if (steers)
            game.Down(steer);
        game.Run(Between(1f, 6f));
        if (steers)
            game.Up(steer);
        game.Up(Key.W);
    }

    private void CheckCoins(SteppedGame game)
    {
        if (game.Scene is "" || game.Host.QuitRequested)
            return;

        // Read from the save rather than through Main, which would make the player record before the game does.
        int coins = TblDataExtensions.GetCustom<TblUserDataData>("UserData").money;
        leastCoins = Math.Min(leastCoins, coins);
        if (coins < 0)
            throw new PlayException($"The coins fell to {coins} in \"{game.Scene}\".");
    }

    private Vector2 RandomPoint() => new(Between(0f, Screen.Size.X), Between(0f, Screen.Size.Y));

    private float Between(float least, float most) => least + ((float)random.NextDouble() * (most - least));
}
