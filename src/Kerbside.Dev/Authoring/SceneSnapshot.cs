using System.Collections;
using System.Globalization;

namespace Kerbside.Dev.Authoring;

/// <summary>The scene as the author sees it, object by object, so that two of them tell what an operation changed.</summary>
public sealed class SceneSnapshot
{
    private const string Parent = "parent";

    private readonly Dictionary<int, (string Path, Dictionary<string, string> Facts)> objects = [];
    private readonly Dictionary<string, (string Identity, string Shown)> fields = [];

    /// <summary>The objects of the scene, and the fields of the tool and of the behaviours beside it.</summary>
    public SceneSnapshot(Behaviour tool)
    {
        foreach (Transform transform in SceneGraph.FindAll<Transform>(includeInactive: true))
            objects[transform.Owner.Id] = (transform.Owner.Path, Facts(transform.Owner));
        // The tool's own first; the others beside it may be what it works on, as a selector is for its conditions.
        foreach (Behaviour behaviour in tool.GetAll<Behaviour>().OrderBy(other => other != tool))
        {
            foreach (System.Reflection.FieldInfo field in behaviour.GetType().GetFields())
                Record($"{behaviour.GetType().Name}.{field.Name}", field.GetValue(field.IsStatic ? null : behaviour));
        }
    }

    /// <summary>Records of settings, alone or in a list, go field by field, so that a change names the one field that changed.</summary>
    private void Record(string name, object? value)
    {
        fields[name] = (Values.Describe(value, byNumber: true), Values.Describe(value));
        if (value is IList list)
        {
            for (int i = 0; i < list.Count; i++)
            {
                if (list[i] is { } item && Values.IsPlainData(item.GetType()))
                    RecordFields($"{name}[{i}]", item);
            }
        }
        else if (value is not null && Values.IsPlainData(value.GetType()))
            RecordFields(name, value);
    }

    private void RecordFields(string name, object record)
    {
        foreach (System.Reflection.FieldInfo field in record.GetType().GetFields().Where(static field => !field.IsStatic))
        {
            object? value = field.GetValue(record);
            fields[$"{name}.{field.Name}"] = value is not null && Values.IsPlainData(value.GetType())
                ? (Values.Fields(value, byNumber: true), Values.Fields(value, byNumber: false))
                : (Values.Describe(value, byNumber: true), Values.Describe(value));
        }
    }

    /// <summary>One line for each object made or destroyed and for each fact that differs, the tool's fields first.</summary>
    public IEnumerable<string> Changes(SceneSnapshot after)
    {
        foreach ((string field, (string identity, string shown)) in after.fields)
        {
            if (!fields.TryGetValue(field, out var was) || was.Identity != identity)
                yield return $"{field}: {(fields.ContainsKey(field) ? was.Shown : "none")} -> {shown}";
        }

        foreach ((int id, (string path, Dictionary<string, string> facts)) in objects)
        {
            if (!after.objects.TryGetValue(id, out var now))
            {
                yield return $"- {path}";
                continue;
            }

            foreach ((string fact, string value) in now.Facts)
            {
                if (facts.GetValueOrDefault(fact) == value)
                    continue;
                yield return fact == Parent
                    ? $"{path}: {fact} {PathOf(facts[fact])} -> {after.PathOf(value)}"
                    : $"{path}: {fact} {facts.GetValueOrDefault(fact, "none")} -> {value}";
            }
        }

        foreach ((int id, (string path, _)) in after.objects)
        {
            if (!objects.ContainsKey(id))
                yield return $"+ {path}";
        }
    }

    /// <summary>The path of an object by its number, which stays the same when an object above it is renamed.</summary>
    private string PathOf(string id) =>
        int.TryParse(id, CultureInfo.InvariantCulture, out int number) && objects.TryGetValue(number, out var one) ? one.Path : "none";

    private static Dictionary<string, string> Facts(SceneObject one)
    {
        Transform at = one.Transform;
        var facts = new Dictionary<string, string>
        {
            ["name"] = one.Name,
            [Parent] = one.Transform.Parent?.Owner.Id.ToString(CultureInfo.InvariantCulture) ?? "none",
            ["active"] = one.ActiveSelf.ToString(),
            ["position"] = Values.Describe(at.LocalPosition),
            ["rotation"] = Values.Describe(at.LocalEulerAngles),
            ["scale"] = Values.Describe(at.LocalScale),
            ["components"] = string.Join(", ", one.Components.Skip(1).Select(static component => component.GetType().Name)),
        };
        if (one.Get<MeshRenderer>() is { } renderer)
        {
            facts["mesh"] = Values.Describe(renderer.Mesh);
            facts["materials"] = Values.Describe(renderer.Materials);
        }

        return facts;
    }
}
