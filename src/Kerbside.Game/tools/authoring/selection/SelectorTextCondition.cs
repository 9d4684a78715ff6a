namespace Kerbside.Game.Tools.Authoring;

/// <summary>Filters lettering by its font and by the style of that font.</summary>
public sealed class SelectorTextCondition : SelectorCondition
{
    public List<Font?> exceptFonts = [];
    public List<Font?> expectFonts = [];
    public List<FontStyle> exceptFontsStyle = [];
    public List<FontStyle> expectFontsStyle = [];

    protected override string TypeName => nameof(Text);

    protected override void Cull(List<Component?> results)
    {
        Except(results, exceptFonts, static (entry, font) => entry is Text text && text.Font == font);
        Expect(results, expectFonts, static (entry, font) => entry is Text text && text.Font == font);
        Except(results, exceptFontsStyle, static (entry, style) => entry is Text text && text.Font.Style == style);

        // What is not lettering has no style to be asked about, and stays.
        Expect(results, expectFontsStyle, static (entry, style) => entry is not Text text || text.Font.Style == style);
    }
}
