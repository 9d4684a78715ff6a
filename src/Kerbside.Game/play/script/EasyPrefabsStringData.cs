using System.Globalization;

namespace Kerbside.Game.Play.Script;

/// <summary>One saved field of a level-script object: its name, the full name of its type, and its value as text.</summary>
public sealed record EasyPrefabsStringData(string Name, string type, string value)
{
    public static EasyPrefabsStringData Of(string name, object value) =>
        new(name, value.GetType().ToString(), Convert.ToString(value, CultureInfo.InvariantCulture) ?? "");
}
