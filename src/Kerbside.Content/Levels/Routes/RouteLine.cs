/*
 * Splits a line at its spaces into a list from which the readers take words until nothing is left.
 * Word, Number, Choice and Spot take the front word, while Flag and Option search the whole list,
 * so a flag may stand ahead of a positional word only if it is read first. RouteFile calls End
 * after each step, and whatever is still in the list becomes a fault.
 */
using System.Globalization;

namespace Kerbside.Content.Levels;

/// <summary>
/// One line of a route file: a keyword, then plain words, flags and <c>name=number</c> options. Reading a word uses it up, so that
/// whatever a step has not asked for can be reported as a mistake.
/// </summary>
public sealed class RouteLine
{
    private readonly string source;
    private readonly List<string> words;

    public RouteLine(string text, string source)
    {
        this.source = source;
        words = [.. text.Split(' ', StringSplitOptions.RemoveEmptyEntries)];
        Keyword = Word();
    }

    public string Keyword { get; }

    public string Word()
    {
        string word = words.Count > 0 ? words[0] : throw Fault("a word is missing");
        words.RemoveAt(0);
        return word;
    }

    /// <summary>Everything that is left, as one text.</summary>
    public string Rest()
    {
        string rest = string.Join(' ', words);
        words.Clear();
        return rest;
    }

    public int Number() => ToNumber(Word());

    public T Choice<T>() where T : struct, Enum => Choice(Enum.GetValues<T>().ToDictionary(value => $"{value}".ToLowerInvariant()));

    public T Choice<T>(IReadOnlyDictionary<string, T> choices) => Pick(Word(), choices);

    /// <summary>
    /// The word is passed in rather than read, because RouteFile looks up the keyword, which the
    /// constructor has already taken off the list.
    /// </summary>
    public T Pick<T>(string word, IReadOnlyDictionary<string, T> choices) =>
        choices.TryGetValue(word, out T? choice) ? choice : throw Fault($"\"{word}\" is none of {string.Join(", ", choices.Keys)}");

    public Spot Spot()
    {
        try
        {
            return Levels.Spot.Parse(Word());
        }
        catch (Exception fault) when (fault is KeyNotFoundException or FormatException)
        {
            throw Fault(fault.Message);
        }
    }

    public bool Flag(string name) => words.Remove(name);

    /// <summary>
    /// With "on=3" in the line, Option("on") gives 3, and without it the fallback. A second "on="
    /// stays in the list for End to report.
    /// </summary>
    public int Option(string name, int fallback = 0)
    {
        if (words.Find(word => word.StartsWith(name + "=", StringComparison.Ordinal)) is not { } option)
            return fallback;
        words.Remove(option);
        return ToNumber(option[(name.Length + 1)..]);
    }

    public void End()
    {
        if (words.Count > 0)
            throw Fault($"\"{Keyword}\" does not take \"{words[0]}\"");
    }

    public InvalidDataException Fault(string problem) => new($"{source}: {problem}");

    /// <summary>
    /// NumberStyles.None admits digits alone, so "-5", "1.5" and a value too large for an int are
    /// all faults.
    /// </summary>
    private int ToNumber(string word) => int.TryParse(word, NumberStyles.None, CultureInfo.InvariantCulture, out int number)
        ? number
        : throw Fault($"\"{word}\" is no number");
}
