/*
 * Kills a process in the middle of saving, fifteen times over the same folder, and loads the save
 * after each kill to see that it is whole and never older than the one before.
 */
using System.Diagnostics;

namespace Kerbside.Desktop.Tests;

public sealed class KilledWhileSavingTests
{
    [Fact]
    public void The_save_always_loads_and_holds_the_values_of_one_frame()
    {
        using var folder = new TempFolder();
        var random = new Random(1);
        int reached = 0;
        for (int round = 0; round < 15; round++)
        {
            var start = new ProcessStartInfo("dotnet", [typeof(SavingProcess).Assembly.Location, folder.Path]) { RedirectStandardOutput = true };
            using (Process saver = Process.Start(start)!)
            {
                Assert.Equal("saving", saver.StandardOutput.ReadLine());
                Thread.Sleep(random.Next(150));
                saver.Kill();
                saver.WaitForExit();
            }

            using var host = new TestHost(dataFolder: folder.Path);
            // Single after Distinct demands that all keys hold the same number; a save mixed from
            // two frames would give two.
            int number = Assert.Single(SavingProcess.Keys.Select(key => Prefs.GetInt(key)).Distinct());
            Assert.True(number >= reached, $"The save went back from {reached} to {number}.");
            Assert.Equal(0, new FileInfo(folder["log.txt"]) is { Exists: true } log ? log.Length : 0);
            reached = number;
        }

        Assert.True(reached > 0);
    }
}
