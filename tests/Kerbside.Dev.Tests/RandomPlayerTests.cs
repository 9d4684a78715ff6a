using System.Text.Json.Nodes;

namespace Kerbside.Dev.Tests;

public sealed class RandomPlayerTests
{
    [Fact]
    public void A_quarter_of_an_hour_of_random_play_finds_no_fault_and_wanders_beyond_the_title()
    {
        // Play throws on an exception, on coins below zero and on a screen with nothing to press.
        JsonObject report = new RandomPlayer(seed: 11).Play(gameSeconds: 15 * 60);

        JsonObject scenes = report["scenes"]!.AsObject();
        Assert.Contains("Garage", scenes.Select(scene => scene.Key));
        Assert.True(scenes.Count >= 4, report.ToJsonString());
        Assert.True((int)report["leastCoins"]! >= 0);
    }
}
