namespace Kerbside.Engine.Resources;

/// <summary>The handle of a template, which can also make objects from it. Each gives null when the template is missing.</summary>
public sealed class TemplateHandle(string name, string path) : ResourceHandle<Template>(name, path)
{
    public SceneObject? Instantiate(SceneElement? parent = null) => Load()?.Instantiate(parent);

    public SceneObject? Instantiate(Vector3 position, SceneElement? parent = null) => Instantiate(position, Quaternion.Identity, parent);

    public SceneObject? Instantiate(Vector3 position, Quaternion rotation, SceneElement? parent = null) =>
        Load()?.Instantiate(position, rotation, parent);
}
