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
            {
                object? value = field.GetValue(field.IsStatic ? null : behaviour);
                fields[$"{behaviour.GetType().Name}.{field.Name}"] = (Values.Describe(value, byNumber: true), Values.Describe(value));
            }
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
