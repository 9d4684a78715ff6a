using System.Globalization;
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Kerbside.Game.Play.Script;

/// <summary>A behaviour whose chosen fields are kept as text in a level's node list, and set back by name.</summary>
public class EasyPrefabExData : Behaviour
{
    public List<EasyPrefabsStringData> dataList = [];

    /// <summary>Refills <see cref="dataList"/>. An override calls the base first and then registers its own fields.</summary>
    public virtual void GetExData() => dataList.Clear();

    /// <summary>Sets the fields in list order. A bad entry is logged, and the rest still apply.</summary>
    public virtual void SetExData(List<EasyPrefabsStringData> list)
    {
        foreach (EasyPrefabsStringData entry in list)
        {
            if (GetType().GetField(entry.Name, BindingFlags.Instance | BindingFlags.Public) is not { } field)
            {
                Log.Info($"{Owner.Name} didn't have a field :{entry.Name}");
                continue;
            }

            try
            {
                if (Parse(entry) is { } value)
                    field.SetValue(this, value);
            }
            catch (Exception fault) when (fault is FormatException or OverflowException or ArgumentException)
            {
                Log.Error($"{Owner.Name} -> Field Name {entry.Name} Set Value Value Error ");
            }
        }
    }

    /// <summary>Saves a field, by default under the name that it is passed by.</summary>
    public void RegisterValue<T>(T value, [CallerArgumentExpression(nameof(value))] string name = "") where T : notnull =>
        dataList.Add(EasyPrefabsStringData.Of(name, value));

    private static object? Parse(EasyPrefabsStringData entry) => entry.type switch
    {
        "System.Boolean" => bool.Parse(entry.value),
        "System.Single" => float.Parse(entry.value, CultureInfo.InvariantCulture),
        "System.Int32" => int.Parse(entry.value, CultureInfo.InvariantCulture),
        "System.String" => entry.value,
        _ => null,
    };
}
