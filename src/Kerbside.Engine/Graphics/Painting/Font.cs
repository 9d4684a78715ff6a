using System.Collections.Concurrent;
using SkiaSharp;

namespace Kerbside.Engine.Graphics;

/// <summary>A typeface from "assets/fonts", loaded when first measured or drawn. Measures are fractions of the font size.</summary>
public sealed class Font
{
    /// <summary>The height of a capital letter.</summary>
    public const float CapHeight = 0.727f;

    private const float MeasuringSize = 256f;

    private static readonly Font Chinese = new("NotoSansSC-Subset.otf");

    private readonly Lazy<SKTypeface> typeface;
    private readonly ConcurrentDictionary<char, (SKTypeface Face, float Advance)> glyphs = new();

    private Font(string file, FontStyle style = FontStyle.Normal) => (Style, typeface) = (style, new(() =>
        SKTypeface.FromFile(AssetFiles.PathOf($"fonts/{file}")) ?? throw new FileNotFoundException($"assets/fonts/{file} cannot be read.")));

    public static Font Regular { get; } = new("Inter-Medium.otf");
    public static Font Bold { get; } = new("Inter-Bold.otf", FontStyle.Bold);
    public static Font Heavy { get; } = new("Inter-ExtraBold.otf", FontStyle.Bold);

    /// <summary>Whether the face is of a bold weight. There are no italic faces.</summary>
    public FontStyle Style { get; }

    public float Advance(char character) => Glyph(character).Advance;

    public float Measure(ReadOnlySpan<char> text)
    {
        float width = 0f;
        foreach (char character in text)
            width += Advance(character);
        return width;
    }

    /// <summary>The face that has this character, at a size in pixels. The caller disposes of it.</summary>
    internal SKFont Sized(char character, float size) => Sized(Glyph(character).Face, size);

    /// <summary>Makes a font that <see cref="Sized"/> gave draw this character at this size.</summary>
    internal void Fit(SKFont sized, char character, float size) => (sized.Typeface, sized.Size) = (Glyph(character).Face, size);

    private static SKFont Sized(SKTypeface face, float size) =>
        new(face, size) { Subpixel = true, LinearMetrics = true, Hinting = SKFontHinting.None, Edging = SKFontEdging.Antialias };

    private (SKTypeface Face, float Advance) Glyph(char character) =>
        glyphs.GetOrAdd(character, static (key, font) => font.Look(key), this);

    private (SKTypeface Face, float Advance) Look(char character)
    {
        using SKFont own = Sized(typeface.Value, MeasuringSize);
        return this == Chinese || own.ContainsGlyph(character)
            ? (typeface.Value, own.MeasureText(character.ToString()) / MeasuringSize)
            : Chinese.Glyph(character);
    }
}
