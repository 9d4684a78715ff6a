/*
 * Counts the software renderer's shading threads in a running game and compares them with the rule
 * for sharing out the cores, which a second test checks by itself. The count comes from the thread
 * names that Linux lists under /proc, so the first test needs Linux, and at least three cores.
 */
namespace Kerbside.Desktop.Tests;

[Collection(nameof(VirtualDisplay))]
public sealed class SoftwareRendererTests
{
    /// <summary>
    /// The renderer names each of its shading threads; a player's own setting for their number stands. Where a graphics card draws,
    /// there are none to count.
    /// </summary>
    [Fact]
    public void The_renderer_leaves_a_third_of_the_cores_unshaded_unless_the_player_says_how_many()
    {
        int cores = Environment.ProcessorCount;
        if (!OperatingSystem.IsLinux() || cores < 3)
            return;

        foreach ((string setting, int expected) in (ReadOnlySpan<(string, int)>)[("", SoftwareRenderer.ShadingThreads(cores)), ($"{SoftwareRenderer.ThreadsSetting}=2", 2)])
        {
            using var folder = new TempFolder();
            using var game = new GameProcess(folder.Path, "--scene ProvingGround --size 640x360", setting);
            // The first line of the log shows that the game has come up; counting earlier could
            // find no threads yet.
            game.WaitUntil(() => game.Log.Length > 0);
            int shading = ShadingThreadsOf(game.Id);
            if (shading == 0)
                return;

            Assert.Equal(expected, shading);
            Assert.Equal((0, ""), game.AskToQuit());
        }
    }

    /// <summary>
    /// Eight cores spare two and shade with six; two spare one; a single core still shades.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(2, 1)]
    [InlineData(4, 3)]
    [InlineData(8, 6)]
    [InlineData(15, 10)]
    public void A_third_of_the_cores_is_spared_and_at_least_one_but_one_is_always_left_to_shade(int cores, int shading) =>
        Assert.Equal(shading, SoftwareRenderer.ShadingThreads(cores));

    private static int ShadingThreadsOf(int process) =>
        Directory.GetDirectories($"/proc/{process}/task").Count(thread =>
            File.ReadAllText(Path.Combine(thread, "comm")).StartsWith("llvmpipe", StringComparison.Ordinal));
}
