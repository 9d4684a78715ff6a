/*
 * Pins down the text helpers by feeding them literal input and comparing the exact output: clock
 * times, grouped digits, natural order, name parts, paths, and types found by name. The calls are
 * static and independent of each other, so no test prepares anything for another. Only the project
 * path test reads the real disk, and it needs an assets folder in the project.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Tests;

public sealed class TextFunctionTests
{
    /// <summary>
    /// The last row splits 3725 seconds into 3600 + 120 + 5, which reads 01:02:05.
    /// </summary>
    [Theory]
    [InlineData(125.96f, 1, false, "02:05.0")]
    [InlineData(125.46f, 1, false, "02:05.5")]
    [InlineData(3725f, 0, true, "01:02:05")]
    public void Times_read_as_a_clock(float seconds, int decimals, bool withHours, string text) =>
        Assert.Equal(text, QuorinMethod.GetTimeTypeString(seconds, 2, ":", decimals, withHours));

    [Theory]
    [InlineData(999, 3, "999")]
    [InlineData(-123456, 3, "-123,456")]
    [InlineData(1234, 0, "1234")]
    [InlineData(1234, -1, "1,2,3,4")]
    public void Digits_are_grouped_but_not_behind_the_point(int number, int group, string grouped)
    {
        Assert.Equal(grouped, number.ToSeparatedNumber(group, ","));
        // The text overload groups only what stands before the point: -123456.8912 becomes
        // -123,456.8912.
        Assert.Equal(grouped + ".8912", QuorinMethod.ToSeparatedNumber(number + ".8912", group, ","));
    }

    /// <summary>
    /// Digits after a point compare as a decimal fraction, so 1.5 comes after 1.10, while 2 comes
    /// before 10. With case respected, "a" follows "B" because its character code is higher.
    /// </summary>
    [Theory]
    [InlineData("Item2", "item10", true, -1)]
    [InlineData("part1.5", "part1.10", true, 1)]
    [InlineData("1.2.3", "02", true, 1)]
    [InlineData("bus", "BUS 2", true, -1)]
    [InlineData("a", "B", false, 1)]
    public void Texts_are_ordered_by_their_numbers(string first, string second, bool ignoreCase, int order) =>
        Assert.Equal(order, Math.Sign(QuorinMethod.NaturalCompare(first, second, ignoreCase)));

    [Fact]
    public void Names_are_taken_apart()
    {
        // The result is the index of the last colon, 3 in "a:b:3", and -1 when no number follows
        // it.
        Assert.Equal([4, -1, -1, 3], Array.ConvertAll(["Seat:12", "Seat:", "Seat:x", "a:b:3"], QuorinMethod.indexOfCountId));
        Assert.Equal("12.5", "ab12.5cd".GetSpecialSequenceFromString("0123456789.", 2));
        // A start index beyond the end of the text does not throw; the 7 is still found.
        Assert.Equal("7", "ab7".GetSpecialSequenceFromString("7", startIndex: 99));
        Assert.Equal("Seat", QuorinMethod.GetCommonStartName("Seat (1)", "SEAT (2)"));
        Assert.Equal(0, QuorinMethod.StringOrdinalCompare("bus", "BUS"));
    }

    /// <summary>
    /// A slash wins over a later backslash, so the third path is cut after "art/" and keeps its
    /// backslash. Only the last extension is dropped.
    /// </summary>
    [Theory]
    [InlineData("art/buses/red.old.png", "red.old.png", "red.old")]
    [InlineData(@"art\buses\red", "red", "red")]
    [InlineData(@"art/buses\red.png", @"buses\red.png", @"buses\red")]
    public void A_file_name_follows_the_last_slash_or_else_backslash(string path, string full, string withoutType) =>
        Assert.Equal((full, withoutType), (QuorinMethod.GetFullFileName(path), QuorinMethod.GetShortFileName(path)));

    [Fact]
    public void The_project_is_the_folder_that_holds_the_assets_and_only_a_long_path_is_shortened()
    {
        var home = new DirectoryInfo(QuorinMethod.GetProjectPath());
        Assert.NotEmpty(home.GetDirectories("assets"));
        Assert.Equal(home.Name, QuorinMethod.GetProjectFolderName(trimSpace: false));

        string fifty = "a/b/c/d/".PadRight(50, 'e');
        // Fifty characters are still kept whole. The fifty-first triggers the short form: first
        // folder, dots and the last two folders, without the file name.
        Assert.Equal([fifty, "a/.../c/d"], Array.ConvertAll([fifty, fifty + "e"], QuorinMethod.GetShortProjectPath));
    }

    [Fact]
    public void Types_and_enumerations_are_found_by_name()
    {
        Assert.Equal(["Normal", "Treasure_hunt"], QuorinMethod.EnumValues(QuorinMethod.NameToType("Kerbside.Game.Core.Modes.GameMode")!));
        Assert.Equal(GameMode.Treasure_hunt, QuorinMethod.ParseEumn<GameMode>("TREASURE_HUNT"));
        Assert.Null(QuorinMethod.NameToType("GameMode"));
        Assert.True(QuorinMethod.PcPlatform);
    }
}
