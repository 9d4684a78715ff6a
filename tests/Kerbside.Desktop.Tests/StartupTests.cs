/*
 * Starts the game as a separate process on a temporary data folder and checks how it refuses to
 * run. Both tests go through AssertRefused, which waits for the exit and expects code 1 or 2 with
 * one line on standard error that names the cause.
 */
namespace Kerbside.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class StartupTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("--size 12by7", "", "{}", "--size")]
    [InlineData("--scene Nowhere", "", "{}", "Nowhere")]
    [InlineData("--turbo", "", "{}", "--turbo")]
    [InlineData("", "", """{"ads":{"banners":"yes"}}""", "ads.banners")]
    [InlineData("", "DISPLAY=", "{}", "no display")]
    [InlineData("", "MESA_GL_VERSION_OVERRIDE=2.1", "{}", "OpenGL 3.3")]
    public void A_bad_start_gets_one_clear_line(string options, string environment, string settings, string named)
    {
        File.WriteAllText(folder["settings.json"], settings);
        using var game = new GameProcess(folder.Path, options, environment);
        AssertRefused(game, named);
    }

    [Fact]
    public void A_second_copy_is_refused_and_the_first_plays_on()
    {
        using var first = new GameProcess(folder.Path);
        // Two log lines show that the first copy is up; without this wait the two would race and
        // either might be refused.
        first.WaitUntil(() => first.Log.Length > 1);

        using var second = new GameProcess(folder.Path);
        AssertRefused(second, "already running");
        Assert.Equal((0, ""), first.AskToQuit());
    }

    private static void AssertRefused(GameProcess game, string named)
    {
        (int code, string errors) = game.WaitForExit();
        Assert.InRange(code, 1, 2);
        // Trim drops the final newline, which would otherwise split off an empty second entry and
        // fail Assert.Single.
        Assert.Contains(named, Assert.Single(errors.Trim().Split('\n')));
    }
}
