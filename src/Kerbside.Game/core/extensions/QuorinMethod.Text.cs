using System.Globalization;
using System.Text;

namespace Kerbside.Game.Core.Extensions;

// Texts: numbers written out, names and paths taken apart, and natural order.
public static partial class QuorinMethod
{
    private const string NumberCharacters = "0123456789.";
    private const int LongestShortPath = 50;

    /// <summary>The folder of the shipped data files, with forward slashes.</summary>
    private static string DataPath => AssetFiles.PathOf("").Replace('\\', '/').TrimEnd('/');

    /// <summary>Groups the digits before the point. A minus sign stays against the first digit.</summary>
    public static string ToSeparatedNumber(string targetString, int targetSeparatedCount, string targetSeparatedString)
    {
        var text = new StringBuilder(targetString);
        int group = Math.Abs(targetSeparatedCount), firstDigit = targetString.StartsWith('-') ? 1 : 0;
        int end = targetString.LastIndexOf('.') is var point and >= 0 ? point : targetString.Length;
        for (int at = end - group; group > 0 && at > firstDigit; at -= group)
            text.Insert(at, targetSeparatedString);
        return text.ToString();
    }

    /// <summary>A clock text such as "02:05.5", or "01:02:05" in the long form.</summary>
    public static string GetTimeTypeString(float secondValue, int numLength, string splitStr, int darkLeng, bool longType)
    {
        int whole = (int)MathF.Floor(secondValue);
        int[] numbers = longType ? [whole / 3600, whole % 3600 / 60, whole % 60] : [whole / 60, whole % 60];
        string text = string.Join(splitStr, numbers.Select(number => number.ToString("D" + numLength)));
        if (darkLeng <= 0)
            return text;

        // Only the separator and the decimals are kept, so a fraction that rounds up to 1 reads as zeros: the seconds never carry.
        return text + (secondValue - whole).ToString("F" + darkLeng)[1..];
    }

    /// <summary>Where the last ":" is when an integer follows it, else −1.</summary>
    public static int IndexOfTailNumber(string str) =>
        str.LastIndexOf(':') is var colon and >= 0 && int.TryParse(str.AsSpan(colon + 1), out _) ? colon : -1;

    public static int indexOfCountId(string str) => IndexOfTailNumber(str);

    public static string GetFullFileName(string fullPath) => fullPath[(fullPath.LastIndexOf(fullPath.Contains('/') ? '/' : '\\') + 1)..];

    public static string GetShortFileName(string fullPath)
    {
        string name = GetFullFileName(fullPath);
        return name.LastIndexOf('.') is var dot and >= 0 ? name[..dot] : name;
    }

    public static string GetCommonStartName(string a, string b) =>
        a[..a.ToLowerInvariant().AsSpan().CommonPrefixLength(b.ToLowerInvariant())].TrimEnd('(', ' ', ')', ':');

    public static string GetProjectPath() => DataPath.Replace("/Assets", "", StringComparison.OrdinalIgnoreCase);

    public static string GetShortProjectPath(string path) =>
        path.Length > LongestShortPath && path.Split('/') is [var first, _, .., var third, var second, _]
            ? $"{first}/.../{third}/{second}"
            : path;

    public static string GetProjectFolderName(bool trimSpace)
    {
        string name = DataPath.Split('/') is [_, .., var folder, _] ? folder : DataPath;
        return trimSpace ? name.Replace(" ", "") : name;
    }

    public static int NaturalCompare(string a, string b, bool ignoreCase = true) => NumberNaturalCompare(a, b, ignoreCase);

    /// <summary>Orders numbers inside texts by value: "file9" before "file10".</summary>
    public static int NumberNaturalCompare(string a, string b, bool ignoreCase = true)
    {
        if (ignoreCase)
            (a, b) = (a.ToUpperInvariant(), b.ToUpperInvariant());

        for (int i = 0; i < Math.Min(a.Length, b.Length); i++)
        {
            int order = NumberAt(a, i) is { } first && NumberAt(b, i) is { } second ? first.CompareTo(second) : a[i] - b[i];
            if (order != 0)
                return order;
        }

        return a.Length.CompareTo(b.Length);
    }

    public static int StringOrdinalCompare(string a, string b, bool ignoreCase = true) =>
        string.Compare(a, b, ignoreCase ? StringComparison.OrdinalIgnoreCase : StringComparison.Ordinal);

    private static double? NumberAt(string text, int index)
    {
        if (!char.IsAsciiDigit(text[index]))
            return null;

        string run = text.GetSpecialSequenceFromString(NumberCharacters, index);
        return double.TryParse(run, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out double number) ? number : null;
    }
}
