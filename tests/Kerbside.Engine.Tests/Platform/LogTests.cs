/*
 * Tests how Log cleans and shortens text, both in single values passed through Log.Value and in
 * the log file of a whole run.
 */
namespace Kerbside.Engine.Tests;

public sealed class LogTests
{
    /// <summary>
    /// Control characters, the Unicode line separator and the text direction override turn into
    /// visible escapes; null is shown as empty text.
    /// </summary>
    [Theory]
    [InlineData("https://example.com/a\n  0.00 Error     forged", "https://example.com/a\\n  0.00 Error     forged")]
    [InlineData("tab\tcarriage\rnul\0bell\u0007", "tab\\tcarriage\\rnul\\u0000bell\\u0007")]
    [InlineData("line\u2028separator and \u202eturned", "line\\u2028separator and \\u202eturned")]
    [InlineData("", "")]
    [InlineData(null, "")]
    public void A_value_from_outside_is_logged_on_one_line_with_its_control_characters_escaped(string? value, string shown) =>
        Assert.Equal(shown, Log.Value(value));

    [Fact]
    public void A_long_value_is_cut_and_says_how_much_was_left_out()
    {
        string shown = Log.Value(new string('x', 20_000));
        Assert.InRange(shown.Length, Log.ValueLimit, Log.ValueLimit + 40);
        // Of 20,000 characters 300 are kept, so 19,700 are reported as left out. The note itself
        // is why the length may pass the limit by up to 40.
        Assert.EndsWith("(19700 more characters)", shown);
    }

    [Fact]
    public void The_log_file_gets_no_control_characters_but_its_line_breaks_and_keeps_the_start_of_the_run()
    {
        using var folder = new TempFolder();
        // The game is disposed at the end of this block, before the file is read.
        using (var game = new TestHost(dataFolder: folder.Path))
        {
            Log.Info("The run begins");
            Log.Error("nul\0 and escape\u001b[2J here");
            Log.Error(new string('y', 100_000));
            // 4000 lines of more than 300 characters come to over 1.2 million, past the 1,048,576
            // allowed below.
            for (int line = 0; line < 4000; line++)
                Log.Info($"Line {line} of a flood that outgrows the log " + new string('z', 300));
        }

        string text = File.ReadAllText(folder["log.txt"]);
        Assert.DoesNotContain('\0', text);
        Assert.DoesNotContain('\u001b', text);
        string[] lines = text.Split('\n', StringSplitOptions.RemoveEmptyEntries);
        Assert.Contains("The run begins", lines[0]);
        Assert.Contains("nul\\u0000 and escape\\u001b[2J here", lines[1]);
        // With the first and last lines both present, what was dropped must have come from between
        // them.
        Assert.Contains("Line 3999 of a flood", lines[^1]);
        // The entry of 100,000 characters has to be cut for this to hold.
        Assert.All(lines, static line => Assert.InRange(line.Length, 1, 20_000));
        Assert.InRange(text.Length, 1, 1 << 20);
    }
}
