using System.Reflection;
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Dev.Authoring;

/// <summary>
/// What an author's editor would do around the tools whose work is done by static functions: choose the meshes and the file, or
/// make the instance that takes an object's place.
/// </summary>
public static class EditorScripts
{
    public static IEnumerable<ToolOperation> For(Type type)
    {
        if (type == typeof(SaveMesh))
            yield return Script(nameof(MeshesToFile));
        if (type == typeof(SceneObjectPrefabReplace))
            yield return Script(nameof(CopyTransformInfo));
    }

    /// <summary>The meshes of the tool's object, and of everything below it with <see cref="SaveMesh.includeChild"/>, in one file.</summary>
    public static string MeshesToFile(SaveMesh tool, string path)
    {
        MeshRenderer?[] meshes = [.. tool.includeChild ? tool.GetAllInChildren<MeshRenderer>() : tool.GetAll<MeshRenderer>()];
        SaveMesh.MeshesToFile(meshes, path);
        return $"{meshes.Length} meshes, {SaveMesh.vertexOffset} vertices, {meshes.Sum(mesh => mesh?.Mesh?.TriangleCount ?? 0)} faces in {path}";
    }

    /// <summary>Puts an instance of the template in the place of the tool's object, which goes.</summary>
    public static string CopyTransformInfo(SceneObjectPrefabReplace tool)
    {
        Template template = tool.targetTemplate ?? throw new AuthoringException($"{nameof(tool.targetTemplate)} is not set.");
        SceneObject source = tool.Owner, instance = template.Instantiate();
        string replaced = source.Path;
        SceneObjectPrefabReplace.CopyTransformInfo(source, instance, tool.useTemplateName, tool.ignoreLocalScale);
        source.Destroy();
        return $"{replaced} is now {instance.Path}";
    }

    private static ToolOperation Script(string name)
    {
        MethodInfo method = typeof(EditorScripts).GetMethod(name)!;
        return new ToolOperation(name, method.GetParameters()[1..], (tool, arguments) => method.Invoke(null, [tool, .. arguments]));
    }
}
