using System.Globalization;
using Kerbside.Dev.Bench;

namespace Kerbside.Dev.Tests;

public sealed class RepeatabilityTests
{
    private const string Drive = """
        down W
        wait 5
        down Left
        wait 1
        up Left
        """;

    private const string DriveOn = """
        drag 600 400 800 420
        wait 10
        texts
        """;

    [Fact]
    public void The_same_seed_and_script_give_the_same_end_state()
    {
        List<string> first = EndState(seed: 5);
        Assert.NotEqual(first, EndState(seed: 6));
        Assert.Equal(first, EndState(seed: 5));
    }

    [Theory]
    [InlineData("a decimal comma", "")]
    [InlineData("Turkish", "")]
    [InlineData("a resized window", "")]
    [InlineData("a lost focus", "the gas let go")]
    public void Play_is_the_same_under(string disturbance, string sameAs)
    {
        CultureInfo before = CultureInfo.CurrentCulture;
        try
        {
            // Keys lift when the window loses focus, as though they had been let go; nothing else changes.
            Assert.Equal(EndState(seed: 5, sameAs), EndState(seed: 5, disturbance));
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = before;
        }
    }

    /// <summary>What is on screen, and the exact pose of every object, traffic and passengers included.</summary>
    /// <param name="seed">The game's random seed.</param>
    /// <param name="disturbance">What befalls the game from the first frame or half way; it is over before the end.</param>
    private static List<string> EndState(int seed, string disturbance = "")
    {
        var level = new LevelChoice(BenchDrive.BusiestRoute.Number, BenchDrive.BusiestRoute.IsSchoolBus);
        using var game = new TestGame(new GameSetup { Scene = level.Scene, Prepare = Prepare, Seed = seed });
        game.GetUnderWay();
        Vector3 start = game.Rule.userCar.Transform.Position;
        game.Play(Drive);
        Vector2 size = Screen.Size;
        switch (disturbance)
        {
            case "a resized window": Screen.Size = new Vector2(1024f, 768f); break;
            case "a lost focus": game.Host.Focused = false; break;
            case "the gas let go": InputSystem.Current[Key.W].Set(false); break;
        }

        game.Step(30);
        (Screen.Size, game.Host.Focused) = (size, true);
        string texts = game.Play(DriveOn);
        Assert.True(Vector3.Distance(start, game.Rule.userCar.Transform.Position) > 5f);
        return [texts, .. SceneGraph.FindAll<Transform>().Select(each => string.Create(
            CultureInfo.InvariantCulture, $"{each.Owner.Path} {each.Position} {Angles(each.Rotation)}"))];

        // A quaternion writes itself in the current culture.
        static string Angles(Quaternion turn) => string.Create(CultureInfo.InvariantCulture, $"{turn.X} {turn.Y} {turn.Z} {turn.W}");

        void Prepare()
        {
            // The host has set the invariant culture by now, as the game does at start; a player's locale must change nothing.
            string? culture = disturbance switch { "a decimal comma" => "de-DE", "Turkish" => "tr-TR", _ => null };
            if (culture is not null)
                CultureInfo.CurrentCulture = CultureInfo.DefaultThreadCurrentCulture = new CultureInfo(culture);
            level.Store();
        }
    }
}
