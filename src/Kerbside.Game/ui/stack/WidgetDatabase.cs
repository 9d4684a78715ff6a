namespace Kerbside.Game.UI.Stack;

/// <summary>Says which template makes each screen. The first row with an id counts.</summary>
public sealed class WidgetDatabase
{
    public List<WidgetData> database = [];

    public int COUNT => database.Count;

    public List<WidgetData> GetDatabase() => database;

    public WidgetData GameUI(int index) => database[index];

    public void Add(WidgetData row) => database.Add(row);

    public void Remove(WidgetData row) => database.Remove(row);

    public void RemoveAt(int index) => database.RemoveAt(index);

    public void SortAlphabeticallyAtoZ() => database = [.. database.OrderBy(row => row.Id.ToString(), StringComparer.Ordinal)];
}
