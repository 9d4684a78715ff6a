/*
 * Feeds small JSON tables, each with one faulty row, to DataTableIsSound and checks the problem it
 * reports.
 */
using Kerbside.Dev.Checks;

namespace Kerbside.Dev.Tests;

public sealed class DataTableRuleTests
{
    [Theory]
    [InlineData("""{ "Car": { "bus": { "sped": 3 } } }""", "unknown field sped")]
    [InlineData("""{ "Tram": { "tram": {} } }""", "unknown schema")]
    [InlineData("""{ "Car": { "bus": { "money": "lots" } } }""", "wrong kind")]
    [InlineData("""{ "Car": { "bus": { "paint_list": ["red", "blue"] } }, "Item": { "red": {} } }""", "\"blue\", which does not exist")]
    [InlineData("""{ "UserData": { "me": { "nowcar": "me" } } }""", "nowcar of \"me\"")]
    [InlineData("""{ "LevelData": { "one": { "Time": 90, "g3st": 40, "g2st": 40, "g1st": 1 } } }""", "Time > g3st")]
    public void A_faulty_row_is_reported(string table, string problem)
    {
        using var game = new TestHost();
        // Assert.Single demands exactly one problem, so a case must break no second rule. In the
        // paint_list case red exists as an Item, and only blue is reported.
        Assert.Contains(problem, Assert.Single(DataTableIsSound.ProblemsOf(new DataTable(table))));
    }
}
