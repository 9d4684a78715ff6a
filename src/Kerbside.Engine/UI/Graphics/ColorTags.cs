using System.Globalization;
using System.Text;

namespace Kerbside.Engine.UI;

/// <summary>Reads the colour tags of a <see cref="Text"/>. Anything that is not a well-formed tag is ordinary lettering.</summary>
internal static class ColorTags
{
    private const string Opening = "<color=";
    private const string Closing = "</color>";

    /// <summary>The length of the tag that the text begins with, or 0. A closing tag has no colour.</summary>
    public static int Read(ReadOnlySpan<char> text, out Color? color)
    {
        color = null;
        if (text.StartsWith(Closing))
            return Closing.Length;
        if (!text.StartsWith(Opening) || text.IndexOf('>') is not (var end and >= 0))
            return 0;

        color = Parse(text[Opening.Length..end].Trim('"'));
        return color is null ? 0 : end + 1;
    }

    public static string Strip(string text)
    {
        var plain = new StringBuilder();
        for (int at = 0; at < text.Length;)
        {
            if (Read(text.AsSpan(at), out _) is var tag and > 0)
                at += tag;
            else
                plain.Append(text[at++]);
        }

        return plain.ToString();
    }

    private static Color? Parse(ReadOnlySpan<char> name) => name switch
    {
        ['#', .. { Length: 6 or 8 } hex] when uint.TryParse(hex, NumberStyles.AllowHexSpecifier, null, out uint bits) =>
            hex.Length == 6 ? Color.Hex(bits) : Color.Hex(bits >> 8, (bits & 255) / 255f),
        "red" => Color.Red,
        "green" => Color.Green,
        "blue" => Color.Blue,
        "yellow" => Color.Yellow,
        "orange" => Color.Hex(0xFFA500),
        "white" => Color.White,
        "grey" => Color.Grey,
        "black" => Color.Black,
        _ => null,
    };
}
