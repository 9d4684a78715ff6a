using System.Text.RegularExpressions;

namespace Kerbside.Game.Tests;

/// <summary>
/// The areas of the game (its top folders) use those below them. A use the other way is a fault, unless it is one of the few
/// pairs that the architecture document names as running both ways; those must still run both ways, so that the list stays true.
/// A use is a using line or a name written out with its namespace.
/// </summary>
public sealed partial class LayerTests
{
    /// <summary>Lowest first.</summary>
    private static readonly string[] Layers =
        ["Catalogue", "Core", "UI", "CrossPromo", "Services", "World", "Play", "Frontend", "Screenshot", "Tools"];

    /// <summary>The lower area of each pair first.</summary>
    private static readonly (string Lower, string Upper)[] BothWays =
    [
        ("Catalogue", "UI"), ("Core", "UI"), ("UI", "CrossPromo"), ("UI", "Services"), ("CrossPromo", "Services"),
        ("World", "Play"), ("Play", "Frontend"),
    ];

    [Fact]
    public void AreasUseOnlyThoseBelowThemButForTheNamedPairs()
    {
        Dictionary<(string From, string To), List<string>> uses = AreaUses();

        string[] unknown = [.. uses.Keys.SelectMany(use => new[] { use.From, use.To }).Distinct().Where(area => !Layers.Contains(area))];
        Assert.Empty(unknown);

        string[] upward =
        [
            .. uses.Where(use => Array.IndexOf(Layers, use.Key.From) < Array.IndexOf(Layers, use.Key.To))
                .Where(use => !BothWays.Contains((use.Key.From, use.Key.To)))
                .Select(use => $"{use.Key.From} -> {use.Key.To}: {string.Join(", ", use.Value)}"),
        ];
        Assert.Empty(upward);

        string[] oneWayNow = [.. BothWays.Where(pair => !uses.ContainsKey(pair) || !uses.ContainsKey((pair.Upper, pair.Lower))).Select(pair => $"{pair}")];
        Assert.Empty(oneWayNow);
    }

    [Fact]
    public void AUseIsSeenInAUsingLineAndInANameWrittenOut()
    {
        const string Text = """
            using Kerbside.Game.Play.Stops;
            using static Kerbside.Game.World.Roads.Lanes;
            namespace Kerbside.Game.UI.Hints;
            // Frontend.Garages.Garage in a comment is not a use.
            public sealed class Sample { void Go() => Services.App.ExitGame.QuitGame(); }
            """;
        Assert.Equal(["Play", "World", "Services"], UsedAreas(Text, ["Kerbside.Game.Services.App"]));
    }

    private static Dictionary<(string From, string To), List<string>> AreaUses()
    {
        string game = Path.Combine(RepositoryRoot(), "src", "Kerbside.Game");
        Dictionary<string, string> sources = Directory.EnumerateFiles(game, "*.cs", SearchOption.AllDirectories)
            .Where(path => !path.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}", StringComparison.Ordinal))
            .ToDictionary(path => Path.GetRelativePath(game, path), File.ReadAllText);
        HashSet<string> namespaces = [.. sources.Values.Select(text => NamespaceLine().Match(text).Groups[1].Value)];

        Dictionary<(string, string), List<string>> uses = [];
        foreach ((string file, string text) in sources)
        {
            string from = AreaOf(NamespaceLine().Match(text).Groups[1].Value);
            foreach (string to in UsedAreas(text, namespaces).Where(to => to != from))
            {
                if (!uses.TryGetValue((from, to), out List<string>? files))
                    uses[(from, to)] = files = [];
                files.Add(file);
            }
        }

        return uses;
    }

    /// <summary>The areas whose namespaces a file names, in the order it first names them.</summary>
    private static List<string> UsedAreas(string text, IReadOnlyCollection<string> namespaces)
    {
        List<string> areas = [.. UsingLine().Matches(text).Select(match => match.Groups[1].Value)];
        string code = LineComment().Replace(NamespaceLine().Replace(UsingLine().Replace(text, ""), ""), "");
        areas.AddRange(WrittenOut().Matches(code).Select(match => match.Groups[1].Value)
            .Where(name => namespaces.Contains($"Kerbside.Game.{name}")).Select(name => name.Split('.')[0]));
        return [.. areas.Select(area => area.Split('.')[0]).Distinct()];
    }

    private static string AreaOf(string space) => space.Split('.')[2];

    private static string RepositoryRoot()
    {
        for (var folder = new DirectoryInfo(AppContext.BaseDirectory); folder is not null; folder = folder.Parent)
        {
            if (File.Exists(Path.Combine(folder.FullName, "Kerbside.slnx")))
                return folder.FullName;
        }

        throw new InvalidOperationException("The tests were built away from their sources.");
    }

    [GeneratedRegex(@"^namespace\s+([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex NamespaceLine();

    [GeneratedRegex(@"^using\s+(?:static\s+)?(?:\w+\s*=\s*)?Kerbside\.Game\.([\w.]+)\s*;", RegexOptions.Multiline)]
    private static partial Regex UsingLine();

    [GeneratedRegex(@"//.*")]
    private static partial Regex LineComment();

    /// <summary>Within the game, a feature's namespace may be written from its area on: <c>UI.Hints.SaveNotice</c>.</summary>
    [GeneratedRegex(@"(?<!\w)(?=([A-Z]\w*\.[A-Z]\w*)\.[A-Z])")]
    private static partial Regex WrittenOut();
}
