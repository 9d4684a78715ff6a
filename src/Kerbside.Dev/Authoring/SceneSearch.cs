namespace Kerbside.Dev.Authoring;

/// <summary>Finds what the author names in the scene that is being edited.</summary>
public static class SceneSearch
{
    private static IEnumerable<SceneObject> Everything => SceneGraph.FindAll<Transform>(includeInactive: true).Select(static one => one.Owner);

    /// <summary>By its path from the root, else by the end of its path or its name; the first in the scene's order wins.</summary>
    public static SceneObject Object(string pathOrName) =>
        Everything.FirstOrDefault(one => one.Path == pathOrName)
        ?? Everything.FirstOrDefault(one => one.Name == pathOrName || one.Path.EndsWith("/" + pathOrName, StringComparison.Ordinal))
        ?? throw new AuthoringException(
            $"There is no object \"{pathOrName}\". The top objects are: {string.Join(", ", SceneGraph.Roots.Select(static root => root.Owner.Name))}.");

    /// <summary>The first object, in the scene's order, that has a component of the type.</summary>
    public static SceneObject? Holder(Type type) => Everything.FirstOrDefault(one => one.Components.Any(type.IsInstanceOfType));

    /// <summary>The meshes, materials, textures and sprites in use, of one kind.</summary>
    public static IEnumerable<object> Assets(Type type)
    {
        IEnumerable<object> all = SceneGraph.FindAll<Renderer>(includeInactive: true).SelectMany(static renderer => Of(renderer))
            .Concat(SceneGraph.FindAll<Image>(includeInactive: true).Select(static image => (object?)image.Sprite).OfType<object>());
        return all.Where(type.IsInstanceOfType).Distinct();
    }

    private static IEnumerable<object> Of(Renderer renderer)
    {
        if (renderer is MeshRenderer { Mesh: { } mesh })
            yield return mesh;
        foreach (Material material in renderer.Materials)
        {
            yield return material;
            if (material.Texture is { } texture)
                yield return texture;
        }
    }
}
