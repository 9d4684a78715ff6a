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
        foreach ((int index, string written) in text.Split('\n').Index())
        {
            string content = written.Split('#')[0].Trim();
            if (content.Length == 0)
                continue;

            var line = new RouteLine(content, $"{fileName}, line {index + 1}");
            if (line.Keyword == Heading)
                routes.Add(new Route(isSchoolBus, line.Number(), line.Rest(), district));
            else
                line.Pick(line.Keyword, RouteSteps.ByKeyword)(line, routes.LastOrDefault() ?? throw line.Fault("no level has begun"));
            line.End();
        }

        return routes;
    }
}
