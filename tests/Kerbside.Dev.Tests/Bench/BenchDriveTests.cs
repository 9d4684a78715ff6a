using Kerbside.Content.Levels;
using Kerbside.Dev.Bench;

namespace Kerbside.Dev.Tests.Bench;

public sealed class BenchDriveTests
{
    /// <summary>The bench's choice is read from its headings alone, and must still find just the levels that the routes hold.</summary>
    [Theory]
    [InlineData("school:57", "school 57", true)]
    [InlineData("level:1", "level 1", true)]
    [InlineData("school:0", null, false)]
    [InlineData("level:9999", null, false)]
    [InlineData("lvl:3", null, false)]
    [InlineData("free:22", "free drive at 22h", true)]
    [InlineData("free:24", null, false)]
    public void A_level_to_bench_is_one_that_the_campaign_holds(string text, string? name, bool found)
    {
        BenchDrive? drive = BenchDrive.Parse(text);

        Assert.Equal(found, drive is not null);
        Assert.Equal(name, drive?.Name);
        if (text.Split(':') is [var mode and ("level" or "school"), var number])
            Assert.Equal(Campaign.Find(mode == "school", int.Parse(number)) is not null, found);
    }
}
