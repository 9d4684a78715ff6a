/*
 * Turns command-line text into typed values for fields and arguments, and turns values back into
 * text for messages and for telling one snapshot from another. Parse picks the route by the target
 * type: it unwraps nullables, handles "none", strings and enums itself, sends each part of a list
 * back through Parse, and leaves plain numbers to Number and the rest to Thing. Thing looks in the
 * scene being edited or in the library, so the scene must be loaded before such text is parsed.
 * Assets are matched against the text that Describe gives them, so rewording Describe also changes
 * what Parse accepts.
 */
using System.Collections;
using System.Globalization;

namespace Kerbside.Dev.Authoring;

/// <summary>Reads the values of fields and arguments from the command line, and writes them back as text.</summary>
public sealed class Values(ContentLibrary library)
{
    private const int ListedItems = 12;

    /// <summary>"none" for nothing; lists are separated by ";", vectors by ","; objects go by path or name.</summary>
    public object? Parse(Type type, string text)
    {
        // Must come before the next check: a nullable is itself a value type, so "none" would not
        // become null there. For int?, "5" is parsed as an int.
        if (Nullable.GetUnderlyingType(type) is { } inner)
            return text == "none" ? null : Parse(inner, text);
        // Tested before strings, so a string field given the word none becomes null. A plain int
        // given "none" goes on to Number and is refused.
        if (!type.IsValueType && text == "none")
            return null;
        if (type == typeof(string))
            return text;
        if (type.IsEnum)
        {
            // Matches member names only, ignoring case. Enum.Parse alone would also take a numeral
            // such as "7" that no member stands for.
            return Enum.GetNames(type).FirstOrDefault(name => string.Equals(name, text, StringComparison.OrdinalIgnoreCase)) is { } found
                ? Enum.Parse(type, found)
                : throw new AuthoringException($"\"{text}\" is no {type.Name}. The choices are: {string.Join(", ", Enum.GetNames(type))}.");
        }

        if (type.IsArray || (type.IsGenericType && type.GetGenericTypeDefinition() == typeof(List<>)))
            return ParseList(type, text);
        return type == typeof(bool) || type == typeof(int) || type == typeof(float) || type == typeof(double) ? Number(type, text) : Thing(type, text);
    }

    public static string Describe(object? value) => Describe(value, byNumber: false);

    /// <summary>With <paramref name="byNumber"/>, objects go by their numbers, which renaming them leaves alone.</summary>
    public static string Describe(object? value, bool byNumber) => value switch
    {
        null => "none",
        string text => $"\"{text}\"",
        SceneElement element when !element.IsAlive() => "destroyed",
        SceneObject one => byNumber ? $"#{one.Id}" : one.Path,
        Transform transform => Describe(transform.Owner, byNumber),
        Component component => $"{component.GetType().Name} on {Describe(component.Owner, byNumber)}",
        Vector2 v => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y})"),
        Vector3 v => string.Create(CultureInfo.InvariantCulture, $"({v.X}, {v.Y}, {v.Z})"),
        Template template => template.Name,
        Mesh mesh => $"{mesh.Name} ({mesh.TriangleCount} triangles, size {Describe(mesh.Bounds.Size)})",
        Material material => material.Name,
        Texture texture => texture.Name,
        Sprite sprite => sprite.Name,
        Font font => FontName(font),
        AnimationState state => state.Name,
        IFormattable number => number.ToString(null, CultureInfo.InvariantCulture),
        IEnumerable items => List([.. items.Cast<object?>()], byNumber),
        KeyedCurve curve => $"curve of {curve.Keys.Count} keys",
        _ => value.ToString() ?? "",
    };

    /// <summary>A record of settings, such as a weather or a day's curves, which says nothing of itself.</summary>
    public static bool IsPlainData(Type type) =>
        type.IsClass && type.GetMethod(nameof(ToString), Type.EmptyTypes)!.DeclaringType == typeof(object) && type.GetFields().Length > 0;

    /// <summary>Its fields, so that a change to one of them shows; records inside records go by their type's name.</summary>
    public static string Fields(object value, bool byNumber) => "{" + string.Join(", ", value.GetType().GetFields()
        .Where(static field => !field.IsStatic)
        .Select(field => field.GetValue(value) is { } inner && IsPlainData(inner.GetType())
            ? $"{field.Name} {inner.GetType().Name}"
            : $"{field.Name} {Describe(field.GetValue(value), byNumber)}")) + "}";

    /// <summary>
    /// With 15 items, shows the first 12 and then "… 15 in all".
    /// </summary>
    private static string List(List<object?> items, bool byNumber) =>
        $"[{string.Join(", ", items.Take(ListedItems).Select(item => Describe(item, byNumber)))}{(items.Count > ListedItems ? $", … {items.Count} in all" : "")}]";

    /// <summary>
    /// These names are also the property names that Thing looks up on Font, so a described font can
    /// be typed back.
    /// </summary>
    private static string FontName(Font font) => font == Font.Bold ? nameof(Font.Bold) : font == Font.Heavy ? nameof(Font.Heavy) : nameof(Font.Regular);

    /// <summary>
    /// The invariant culture makes "1.5" read the same on every machine. A bool takes true or false
    /// in any case but not "1", and an int refuses 3000000000 as an overflow.
    /// </summary>
    private static object Number(Type type, string text)
    {
        try
        {
            return Convert.ChangeType(text, type, CultureInfo.InvariantCulture);
        }
        catch (Exception exception) when (exception is FormatException or OverflowException)
        {
            throw new AuthoringException($"\"{text}\" is no {type.Name}.");
        }
    }

    private object ParseList(Type type, string text)
    {
        Type item = type.IsArray ? type.GetElementType()! : type.GetGenericArguments()[0];
        // Blank parts are dropped and the others trimmed: "1,2,3; 4,5,6;" gives two vectors, and
        // empty text gives an empty list.
        object?[] items = [.. text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries).Select(part => Parse(item, part))];
        IList list = type.IsArray ? Array.CreateInstance(item, items.Length) : (IList)Activator.CreateInstance(type)!;
        for (int i = 0; i < items.Length; i++)
        {
            // An array has its full length from the start and refuses Add, while a new List is
            // empty and has no index to assign to.
            if (type.IsArray)
                list[i] = items[i];
            else
                list.Add(items[i]);
        }

        return list;
    }

    private object Thing(Type type, string text)
    {
        if (type == typeof(Vector2) || type == typeof(Vector3))
            return Vector(type, text);
        if (type == typeof(SceneObject))
            return SceneSearch.Object(text);
        // The text names the object, not the component; the first component of the type, or of one
        // derived from it, is taken.
        if (type.IsSubclassOf(typeof(Component)))
            return SceneSearch.Object(text).Components.FirstOrDefault(type.IsInstanceOfType)
                ?? throw new AuthoringException($"{SceneSearch.Object(text).Path} has no {type.Name}.");
        if (type == typeof(Template))
            return library.FindEntry<Template>(text)?.Value as Template ?? throw new AuthoringException($"There is no template \"{text}\".");
        // The property lookup is case-sensitive, so "bold" finds nothing.
        if (type == typeof(Font))
            return typeof(Font).GetProperty(text)?.GetValue(null) as Font ?? throw new AuthoringException("The fonts are: Regular, Bold, Heavy.");

        // Only assets already in use in the scene can be chosen. A mesh also answers to its bare
        // name, since its description adds triangles and size.
        object? found = SceneSearch.Assets(type).FirstOrDefault(asset => Describe(asset) == text || (asset as Mesh)?.Name == text);
        return found ?? throw new AuthoringException($"Fields of the type {type.Name} take {(SceneSearch.Assets(type).Any() ? $"one of: {string.Join(", ", SceneSearch.Assets(type).Select(Describe).Distinct())}" : "nothing that this scene holds")}.");
    }

    private static object Vector(Type type, string text)
    {
        // Each part is parsed before the count is checked, so "1,,2" fails on its empty part, not
        // on the number of parts.
        float[] parts = [.. text.Split(',').Select(part => (float)Number(typeof(float), part.Trim()))];
        int wanted = type == typeof(Vector2) ? 2 : 3;
        if (parts.Length != wanted)
            throw new AuthoringException($"\"{text}\" should be {wanted} numbers separated by commas.");
        return wanted == 2 ? new Vector2(parts[0], parts[1]) : new Vector3(parts[0], parts[1], parts[2]);
    }
}
