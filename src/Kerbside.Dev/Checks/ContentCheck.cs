namespace Kerbside.Dev.Checks;

/// <summary>Builds every scene, template and other resource of a library, each in a run of its own, and applies the rules.</summary>
public sealed class ContentCheck(ContentLibrary library, IReadOnlyList<ICheckRule> rules)
{
    private const string BuildRule = "builds";

    private readonly List<string> problems = [];

    /// <summary>Every problem, as the name of its rule, a colon, and what is wrong.</summary>
    public List<string> Run()
    {
        problems.Clear();
        foreach (SceneDefinition scene in library.Scenes)
            Examine(scene.Name, isScene: true, scene.Build);
        foreach (ResourceEntry entry in library.Entries)
        {
            if (entry.Kind == typeof(Template))
                Examine(entry.Path, isScene: false, () => ((Template)entry.Value).Instantiate());
            else
                InFreshRun(BuildRule, $"resource \"{entry.Path}\"", () => _ = entry.Value);
        }

        foreach (ICheckRule rule in rules)
        {
            InFreshRun(rule.Name, "the rule itself", () =>
                problems.AddRange(rule.Conclude(library).Select(problem => $"{rule.Name}: {problem}")));
        }

        return [.. problems.Distinct()];
    }

    private void Examine(string name, bool isScene, Action build) => InFreshRun(BuildRule, $"\"{name}\"", () =>
    {
        // Many behaviours cannot start outside the scene that they are meant for, so everything goes before any callback is due.
        using Construction held = Construction.Begin();
        try
        {
            build();
            var specimen = new Specimen(name, isScene, SceneGraph.FindAll<Component>(includeInactive: true));
            foreach (ICheckRule rule in rules)
                problems.AddRange(rule.Inspect(specimen).Select(problem => $"{rule.Name}: {specimen}: {problem}"));
        }
        finally
        {
            foreach (Transform root in SceneGraph.Roots.ToList())
                root.Owner.DestroyNow();
        }
    });

    private void InFreshRun(string rule, string subject, Action work)
    {
        using var game = new SteppedGame(new GameSetup { Content = library, Scene = "" });
        try
        {
            work();
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }

        problems.AddRange(game.Errors.Concat(game.Exceptions).Select(text => $"{rule}: {subject}: {text}"));
    }
}
