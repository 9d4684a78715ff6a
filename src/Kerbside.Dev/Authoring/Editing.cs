using System.Reflection;

namespace Kerbside.Dev.Authoring;

/// <summary>
/// Builds a scene or a template in editing mode, adds or finds a tool on an object, sets its fields, runs one operation and
/// tells what changed.
/// </summary>
public static class Editing
{
    /// <summary>The menu: each tool with its operations.</summary>
    public static void List(TextWriter output)
    {
        foreach (ToolMenu.Tool tool in ToolMenu.Tools)
        {
            string operations = tool.Operations.Count == 0 ? "(no operations)" : string.Join(" | ", tool.Operations);
            output.WriteLine($"{tool.Type.Name}: {operations}");
        }
    }

    /// <summary>Whether the operation went through without an error in the log.</summary>
    public static bool Run(ContentLibrary library, AuthoringRequest request, TextWriter output)
    {
        ToolMenu.Tool tool = ToolMenu.Named(request.Tool) ?? throw new AuthoringException(
            $"There is no tool \"{request.Tool}\". The tools are: {string.Join(", ", ToolMenu.Tools.Select(static tool => tool.Type.Name))}.");
        ToolOperation operation = tool.Operation(request.Operation) ?? throw new AuthoringException(
            $"{tool.Type.Name} has no operation \"{request.Operation}\". {Choices(tool)}");
        if (request.Arguments.Count != operation.Parameters.Count)
            throw new AuthoringException($"{operation.Name} takes {operation.Parameters.Count} arguments: {operation}.");

        using var game = new SteppedGame(new GameSetup { Content = library, Scene = "", Editing = true });
        var values = new Values(library);
        SceneObject target = Build(game, library, request, tool.Type);
        Behaviour behaviour = Find(target, tool.Type, output);

        // A frame first, so that what the tools do by themselves while a scene is edited is done before the author's settings.
        game.Step();
        if (request.Reset)
        {
            behaviour.Reset();
            output.WriteLine($"reset {behaviour.GetType().Name}");
        }

        foreach (string setting in request.Settings)
            Set(behaviour, setting, values, output);

        object?[] arguments = [.. operation.Parameters.Select((parameter, i) => values.Parse(parameter.ParameterType, request.Arguments[i]))];
        var before = new SceneSnapshot(behaviour);
        int logged = game.Entries.Count;
        object? result = Invoke(operation, behaviour, arguments);
        game.Step();

        output.WriteLine($"{behaviour.GetType().Name} on {behaviour.Owner.Path}: {operation.Name}");
        if (result is not null)
            output.WriteLine($"  = {Values.Describe(result)}");
        foreach (LogEntry entry in game.Entries.Skip(logged))
            output.WriteLine($"  {entry.Level.ToString().ToLowerInvariant()}: {entry.Text}");
        List<string> changes = [.. before.Changes(new SceneSnapshot(behaviour))];
        changes.ForEach(change => output.WriteLine("  " + change));
        if (changes.Count == 0)
            output.WriteLine("  nothing changed");
        return !game.Entries.Skip(logged).Any(static entry => entry.Level is LogLevel.Error or LogLevel.Exception);
    }

    private static string Choices(ToolMenu.Tool tool) =>
        tool.Operations.Count == 0 ? "It has none." : $"Its operations are: {string.Join(", ", tool.Operations)}.";

    /// <summary>The object named, else the first that has such a tool, else the template's own, else a new one.</summary>
    private static SceneObject Build(SteppedGame game, ContentLibrary library, AuthoringRequest request, Type tool)
    {
        SceneObject? built = null;
        if (request.Scene is { } scene)
        {
            if (library.FindScene(scene) is null)
            {
                throw new AuthoringException(
                    $"There is no scene \"{scene}\". The scenes are: {string.Join(", ", library.Scenes.Select(static one => one.Name))}.");
            }

            game.Load(scene);
        }
        else if (request.Template is { } path)
        {
            Template template = library.FindEntry<Template>(path)?.Value as Template ?? throw new AuthoringException(
                $"There is no template \"{path}\". The templates are: {string.Join(", ", library.Entries.Where(static entry => entry.Kind == typeof(Template)).Select(static entry => entry.Path))}.");
            built = template.Instantiate();
        }

        if (request.Object is { } name)
            return SceneSearch.Object(name);
        return SceneSearch.Holder(tool) ?? built ?? new SceneObject(tool.Name);
    }

    /// <summary>The tool on the object, or a new one, whose reset hook then fills in what it can.</summary>
    private static Behaviour Find(SceneObject target, Type type, TextWriter output)
    {
        if (target.Components.FirstOrDefault(type.IsInstanceOfType) is Behaviour found)
            return found;

        MethodInfo add = typeof(SceneObject).GetMethod(nameof(SceneObject.Add), Type.EmptyTypes)!.MakeGenericMethod(type);
        var added = (Behaviour)add.Invoke(target, null)!;
        output.WriteLine($"added {type.Name} to {target.Path}");
        return added;
    }

    private static void Set(Behaviour tool, string setting, Values values, TextWriter output)
    {
        int equals = setting.IndexOf('=');
        if (equals <= 0)
            throw new AuthoringException($"\"{setting}\" should read FIELD=VALUE.");

        string name = setting[..equals];
        FieldInfo field = tool.GetType().GetField(name) ?? throw new AuthoringException(
            $"{tool.GetType().Name} has no field \"{name}\". Its fields are: {string.Join(", ", tool.GetType().GetFields().Select(static field => field.Name))}.");
        field.SetValue(field.IsStatic ? null : tool, values.Parse(field.FieldType, setting[(equals + 1)..]));
        output.WriteLine($"set {name} = {Values.Describe(field.GetValue(field.IsStatic ? null : tool))}");
    }

    /// <summary>What the operation throws is what the author needs to read, not the reflection around it.</summary>
    private static object? Invoke(ToolOperation operation, Behaviour tool, object?[] arguments)
    {
        try
        {
            return operation.Run(tool, arguments);
        }
        catch (TargetInvocationException wrapped) when (wrapped.InnerException is { } inner)
        {
            Log.Exception(inner, tool);
            return null;
        }
    }
}
