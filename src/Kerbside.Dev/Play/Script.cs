/*
 * Turns the text of a script into delegates and runs them in order against a stepped game. Parse
 * hands each line to ParseStep, which matches the first word and its arguments and captures the
 * parsed values in a lambda; Play calls those lambdas later. Both go through AtLine, which puts
 * the line number in front of a PlayException's message.
 */
using System.Globalization;
using Kerbside.Content.Audio;
using Kerbside.Dev.Driving;

namespace Kerbside.Dev;

/// <summary>The steps of a player, one a line. Blank lines and those that begin with # are skipped.</summary>
public sealed class Script
{
    private readonly List<(int Line, Step Step)> steps = [];

    private Script() { }

    private delegate void Step(SteppedGame game, TextWriter output);

    /// <summary>Reads every line before any is played, so that a slip near the end does not cost a whole run.</summary>
    public static Script Parse(string text)
    {
        var script = new Script();
        foreach ((int index, string line) in text.Split('\n', StringSplitOptions.TrimEntries).Index())
        {
            // The index counts skipped lines too, so that a message gives the line number an
            // editor shows.
            if (line.Length > 0 && !line.StartsWith('#'))
                AtLine(index + 1, () => script.steps.Add((index + 1, ParseStep(line))));
        }

        return script;
    }

    public void Play(SteppedGame game, TextWriter output)
    {
        foreach ((int line, Step step) in steps)
        {
            AtLine(line, () =>
            {
                step(game, output);
                // A callback's exception ends up in the game's log, so the check after each step
                // ties it to the line that caused it.
                game.ThrowIfFaulted();
            });
        }
    }

    /// <summary>
    /// A known word with unfit arguments fails its guard and falls to the last arm: "wait -1"
    /// parses to one number but is below zero, so it is refused as no step.
    /// </summary>
    private static Step ParseStep(string line) => FirstWord(line) switch
    {
        ("wait", var rest) when Numbers(rest) is [>= 0f and var seconds] => (game, _) => game.Run(seconds),
        ("until", var rest) when FirstWord(rest) is ("scene", not "" and var name) => (game, _) => game.RunUntilScene(name),
        ("until", var rest) when FirstWord(rest) is ("text", not "" and var text) => (game, _) => game.RunUntilText(text),
        ("click", not "" and var target) => (game, _) => game.Click(target),
        ("drag", var rest) when Numbers(rest) is [var x1, var y1, var x2, var y2] => (game, _) => game.Drag(new(x1, y1), new(x2, y2)),
        ("down", var name) when KeyNamed(name) is { } key => (game, _) => game.Down(key),
        ("up", var name) when KeyNamed(name) is { } key => (game, _) => game.Up(key),
        ("tap", var name) when KeyNamed(name) is { } key => (game, _) => game.Tap(key),
        ("autopilot", "") => (game, _) => new Autopilot(game).Finish(),
        ("texts", "") => (game, output) => game.Texts.ForEach(output.WriteLine),
        ("shot", not "" and var path) => (game, _) => game.Shot(path),
        _ => throw new PlayException($"\"{line}\" is not a step."),
    };

    /// <summary>
    /// Splits at the first blank only, so "click New Game" gives "click" and "New Game"; a lone
    /// word gets an empty rest.
    /// </summary>
    private static (string Word, string After) FirstWord(string text) =>
        text.Split([' ', '\t'], 2, StringSplitOptions.TrimEntries) is [var word, var after] ? (word, after) : (text, "");

    /// <summary>Empty unless every word is a number.</summary>
    private static float[] Numbers(string text)
    {
        // NaN marks a word that does not parse, and the finite check below then drops the whole
        // list, along with a literal "NaN" or "Infinity".
        float[] numbers = Array.ConvertAll(
            text.Split([' ', '\t'], StringSplitOptions.RemoveEmptyEntries),
            word => float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : float.NaN);
        return numbers.All(float.IsFinite) ? numbers : [];
    }

    /// <summary>
    /// Enum.TryParse also takes numbers and comma lists, which the letters-only test keeps out.
    /// </summary>
    private static Key? KeyNamed(string name) =>
        name.All(char.IsLetter) && Enum.TryParse(name, ignoreCase: true, out Key key) && key != Key.None ? key : null;

    private static void AtLine(int line, Action action)
    {
        try
        {
            action();
        }
        catch (PlayException exception)
        {
            throw new PlayException($"Line {line}: {exception.Message}");
        }
    }
}
