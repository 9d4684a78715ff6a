/*
 * Plays short scripts in an empty test game and checks that a failing step raises a PlayException
 * naming its line, and that an exception from a posted callback fails both the script and the
 * game's disposal.
 */
using Kerbside.Content.Screens;

namespace Kerbside.Dev.Tests;

public sealed class ScriptTests
{
    [Theory]
    [InlineData("jump", "\"jump\" is not a step")]
    [InlineData("wait soon", "is not a step")]
    [InlineData("wait -1", "is not a step")]
    [InlineData("drag 1 2 3", "is not a step")]
    [InlineData("tap 7", "is not a step")]
    [InlineData("until text Never", "Waited 120 s")]
    [InlineData("until scene Never", "Waited 120 s")]
    [InlineData("click Nothing", "\"Nothing\" to be there to click")]
    [InlineData("shot a.png", "--window")]
    public void A_step_that_fails_is_named_with_its_line(string step, string reason)
    {
        using var game = TestGame.Empty();
        string message = Assert.Throws<PlayException>(() => game.Play($"# A comment\n\nwait 0.1\n{step}")).Message;
        Assert.StartsWith("Line 4: ", message);
        Assert.Contains(reason, message);
    }

    [Fact]
    public void An_exception_in_a_callback_fails_the_script_and_the_test()
    {
        // No using here: Dispose has to throw too, and the last assertion calls it.
        var game = TestGame.Empty();
        game.Host.Post(() => throw new InvalidOperationException("Broken"));
        Assert.Contains("Broken", Assert.Throws<PlayException>(() => game.Play("wait 1")).Message);
        Assert.Throws<PlayException>(game.Dispose);
    }
}
