namespace Kerbside.Engine.Resources;

/// <summary>
/// The game's scenes, and its resources by path and kind. Each resource is made on first use and then kept. A path is only a key:
/// its case is ignored, and it never reaches the file system.
/// </summary>
public sealed class ContentLibrary
{
    private readonly Dictionary<string, SceneDefinition> scenes = new(StringComparer.OrdinalIgnoreCase);
    private readonly Dictionary<string, List<ResourceEntry>> resources = new(StringComparer.OrdinalIgnoreCase);

    /// <summary>The names of the scenes that can be loaded by index; the game starts with the first.</summary>
    public List<string> BuildOrder { get; } = [];

    public IEnumerable<SceneDefinition> Scenes => scenes.Values;
    public IEnumerable<ResourceEntry> Entries => resources.Values.SelectMany(entries => entries);

    public void AddScene(string name, Action build) => scenes.Add(name, new SceneDefinition(name, build));

    public void AddTemplate(string path, Func<SceneObject> build) => Add(path, () => new Template(build) { Name = path });

    public void Add<T>(string path, Func<T> make) where T : class
    {
        if (!resources.TryGetValue(path, out List<ResourceEntry>? entries))
            resources[path] = entries = [];
        if (entries.Exists(entry => entry.Kind == typeof(T)))
            throw new ArgumentException($"The {typeof(T).Name} \"{path}\" is registered twice.", nameof(path));
        entries.Add(new ResourceEntry(path, typeof(T), make));
    }

    public SceneDefinition? FindScene(string name) => scenes.GetValueOrDefault(name);

    public ResourceEntry? FindEntry<T>(string path) where T : class =>
        resources.GetValueOrDefault(path)?.Find(static entry => entry.Kind.IsAssignableTo(typeof(T)));
}
