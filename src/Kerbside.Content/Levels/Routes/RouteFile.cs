using Kerbside.Content.City;

namespace Kerbside.Content.Levels;

/// <summary>Reads the levels of one route file. The format is described in assets/routes/README.md.</summary>
public static class RouteFile
{
    private const string Heading = "level";

    /// <exception cref="InvalidDataException">A line is wrong; the message names it.</exception>
    public static List<Route> Parse(string text, string fileName, bool isSchoolBus, District district)
    {
        List<Route> routes = [];
        foreach (RouteLine line in Lines(text, fileName))
        {
            if (line.Keyword == Heading)
                routes.Add(new Route(isSchoolBus, line.Number(), line.Rest(), district));
            else
                line.Pick(line.Keyword, RouteSteps.ByKeyword)(line, routes.LastOrDefault() ?? throw line.Fault("no level has begun"));
            line.End();
        }

        return routes;
    }

    /// <summary>The numbers of the levels that a file holds, read from their headings alone, which needs no city.</summary>
    /// <exception cref="InvalidDataException">A heading is wrong; the message names it.</exception>
    public static IEnumerable<int> Numbers(string text, string fileName) =>
        Lines(text, fileName).Where(line => line.Keyword == Heading).Select(line => line.Number());

    private static IEnumerable<RouteLine> Lines(string text, string fileName)
    {
        foreach ((int index, string written) in text.Split('\n').Index())
        {
            string content = written.Split('#')[0].Trim();
            if (content.Length > 0)
                yield return new RouteLine(content, $"{fileName}, line {index + 1}");
        }
    }
}
